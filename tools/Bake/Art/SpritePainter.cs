/*
 * Paints sprites in parallel, in the order given, and keeps each result as a Brotli file named
 * after a fingerprint of the Art code and the sprite's SVG. Painting looks for that file first and
 * draws only when it is missing or does not unpack. ForgetAllBut deletes the cached files that
 * belong to none of the sprites it is given, so it must be handed the full set.
 */
using System.IO.Compression;
using SkiaSharp;
using Svg.Skia;

namespace Plonkaroo.Bake.Art;

/// <summary>Turns sprites into premultiplied RGBA texels, and keeps them so that only a changed sprite is drawn again.</summary>
public sealed class SpritePainter(Repository repository)
{
    private readonly string _folder = Path.Combine(repository.Cache, "sprites");
    private readonly string _code = repository.CodeFingerprint("Art");

    public static SKImageInfo FormatOf(SpriteSource sprite) =>
        new(sprite.Size.Width, sprite.Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// The SVG carries the texel size as its width and height, so a new size gives a new
    /// fingerprint, while sprites with equal SVG share one file.
    /// </summary>
    public string FingerprintOf(SpriteSource sprite) => Fingerprint.Of(_code, sprite.Svg);

    public byte[][] Paint(IEnumerable<SpriteSource> sprites) => [.. sprites.AsParallel().AsOrdered().Select(Paint)];

    public void ForgetAllBut(IEnumerable<SpriteSource> sprites)
    {
        foreach (string stale in Repository.FilesUnder(_folder, "*.texels").Except(sprites.Select(CachePath)))
        {
            File.Delete(stale);
        }
    }

    private string CachePath(SpriteSource sprite) => Path.Combine(_folder, FingerprintOf(sprite) + ".texels");

    private byte[] Paint(SpriteSource sprite)
    {
        string path = CachePath(sprite);
        byte[] texels = new byte[FormatOf(sprite).BytesSize];
        // A corrupt file, or one that holds more than the sprite's texels, makes TryDecompress
        // return false, and the sprite is drawn again.
        if (File.Exists(path) && BrotliDecoder.TryDecompress(File.ReadAllBytes(path), texels, out _))
        {
            return texels;
        }

        texels = Draw(sprite);
        byte[] packed = new byte[BrotliEncoder.GetMaxCompressedLength(texels.Length)];
        // When packing fails, the texels are still returned; only the cache goes without them.
        if (BrotliEncoder.TryCompress(texels, packed, out int length, quality: 1, window: 22))
        {
            WholeFile.Write(path, packed.AsSpan(0, length));
        }
        return texels;
    }

    private static byte[] Draw(SpriteSource sprite)
    {
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(FormatOf(sprite));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        try
        {
            canvas.DrawPicture(svg.FromSvg(sprite.Svg));
        }
        catch (Exception error)
        {
            // The library has no exception type of its own for a drawing that it cannot make sense of.
            throw sprite.Fault($"it cannot be drawn: {error.Message}");
        }
        // An untouched texel is four zero bytes, so one byte above 0 proves that something was
        // drawn.
        return bitmap.GetPixelSpan().ContainsAnyExcept((byte)0) ? bitmap.Bytes : throw sprite.Fault("nothing shows inside data-box");
    }
}
