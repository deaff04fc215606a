namespace Plonkaroo.Desktop;

/// <summary>The game's screen inside a window of any shape, in pixels from the window's bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, PixelSize Size)
{
    private const double Narrowest = 9 / 19.5;
    private const double Widest = 3 / 4.0;

    public static Letterbox In(PixelSize window)
    {
        int width = Math.Max(1, Math.Min(window.Width, (int)(window.Height * Widest)));
        int height = Math.Max(1, Math.Min(window.Height, (int)Math.Round(window.Width / Narrowest)));
        return new Letterbox((window.Width - width) / 2, (window.Height - height) / 2, new PixelSize(width, height));
    }
}
