/*
 * Wraps raw pixels in a Skia image without converting them and returns it as a PNG file.
 */
using SkiaSharp;

namespace Plonkaroo.Bake;

public static class Png
{
    /// <summary>Stores the bytes as they are: premultiplied colours stay premultiplied.</summary>
    public static byte[] Encode(byte[] pixels, int width, int height, SKColorType type)
    {
        // Labelled unpremultiplied whatever the bytes hold: Skia would divide colours marked
        // premultiplied by their alpha before writing a PNG.
        SKAlphaType alpha = type == SKColorType.Gray8 ? SKAlphaType.Opaque : SKAlphaType.Unpremul;
        using SKImage image = SKImage.FromPixelCopy(new SKImageInfo(width, height, type, alpha), pixels);
        using SKPixmap pixmap = image.PeekPixels();
        using SKData data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3))!;
        return data.ToArray();
    }
}
