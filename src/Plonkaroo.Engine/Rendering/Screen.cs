namespace Plonkaroo.Engine;

/// <summary>The part of the window that the game draws on, in pixels.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 720;

    public static int Height { get; private set; } = 1280;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The area that nothing covers. A desktop window has no notch, so it is the whole screen.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>The game asks that the screen neither dims nor blanks while it is in the foreground.</summary>
    public static bool StaysAwake { get; set; }

    /// <summary>
    /// Whether the renderer is still preparing to draw what the game will show, so that the first screen after a start has
    /// to wait for it or hitch. The platform sets it.
    /// </summary>
    public static bool IsWarmingUp { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
