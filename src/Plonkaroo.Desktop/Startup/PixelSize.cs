/*
 * A size in whole pixels, with the bounds and the parser for the option that sets it.
 */
using System.CommandLine;

namespace Plonkaroo.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Smallest = new(180, 320);
    public static readonly PixelSize Largest = new(8192, 8192);

    /// <summary>The <c>--size WxH</c> option of a command line.</summary>
    public static Option<PixelSize?> Option(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            // Both bounds are inclusive. "720x1280" splits into two parts and passes; "720" or
            // "720x1280x2" does not match the pattern, and "100x1280" is too narrow.
            if (result.Tokens[0].Value.Split('x', 'X') is [var across, var down]
                && int.TryParse(across, out int width) && width >= Smallest.Width && width <= Largest.Width
                && int.TryParse(down, out int height) && height >= Smallest.Height && height <= Largest.Height)
            {
                return new PixelSize(width, height);
            }
            result.AddError($"--size must be WxH, from {Smallest} to {Largest}, not '{result.Tokens[0].Value}'.");
            // The error added above stops the start; null alone would mean a window fitted to the
            // monitor.
            return null;
        },
    };

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}
