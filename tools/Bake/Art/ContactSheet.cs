/*
 * Draws the sprites of one atlas whose names match a pattern onto a single PNG for people to look
 * at. Save reads and filters the sprites, Flow gives each a place in rows, and the painter
 * supplies the texels. Places, sprites and texels are matched by position, so all three must keep
 * the same order.
 */
using System.Text.RegularExpressions;
using Plonkaroo.Bake.Font;
using SkiaSharp;

namespace Plonkaroo.Bake.Art;

/// <summary>A picture of an atlas for people: each sprite at its logical size or larger, with its box, pivot and name.</summary>
public static class ContactSheet
{
    private const int Width = 1800;
    private const float Gap = 12;
    private const float LabelHeight = 18;
    private const float LargestSide = 520;
    private const float Zoom = 2;

    public static void Save(Repository repository, string atlas, string path, string filter)
    {
        // The pattern may match anywhere in a name. An unknown atlas gives an empty group, so it
        // ends in the same exception as a pattern without matches.
        SpriteSource[] sprites = [.. ArtStep.ReadAtlases(repository)[atlas].Where(sprite => Regex.IsMatch(sprite.Name, filter))];
        if (sprites.Length == 0)
        {
            throw new SourceException(Path.Combine(repository.Assets, "art", atlas), 0, $"no sprite here matches '{filter}'");
        }

        using SKTypeface typeface = SKTypeface.FromData(SKData.CreateCopy(Typeface.ReadFile()));
        using var font = new SKFont(typeface, 12);
        // The places are kept in an array because they are needed twice, for the height of the
        // bitmap and for the drawing.
        SKRect[] places = [.. Flow(sprites, font)];
        using var bitmap = new SKBitmap(Width, (int)(places.Max(place => place.Bottom) + LabelHeight + Gap));
        using var canvas = new SKCanvas(bitmap);
        using var box = new SKPaint { Color = new SKColor(0xff5d5480) };
        using var pivot = new SKPaint { Color = SKColors.Red, IsAntialias = true };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0xff4a4168));
        foreach ((SpriteSource sprite, byte[] texels, SKRect place) in sprites.Zip(new SpritePainter(repository).Paint(sprites), places))
        {
            using SKImage image = SKImage.FromPixelCopy(SpritePainter.FormatOf(sprite), texels);
            // The place has the shape of the box, so its width alone gives back the zoom that Flow
            // chose.
            float zoom = place.Width / sprite.Box.Width;
            canvas.DrawRect(place, box);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The pivot is the origin of the box's coordinates: with Left at -10 and a zoom of 2
            // it lies 20 pixels right of the place's left edge.
            canvas.DrawCircle(place.Left - sprite.Box.Left * zoom, place.Top - sprite.Box.Top * zoom, 1.5f, pivot);
            // The baseline is 14 pixels below the sprite, which keeps the name within the 18 of
            // LabelHeight.
            canvas.DrawText(sprite.Name, place.Left, place.Bottom + font.Size + 2, SKTextAlign.Left, font, ink);
        }

        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        WholeFile.Write(Path.GetFullPath(path), png.AsSpan());
        // The sum counts texels as painted, not the area drawn here.
        Console.WriteLine($"{sprites.Length} sprites, {sprites.Sum(one => one.Size.Width * one.Size.Height) / 1e6:0.00} M texels: {path}");
    }

    private static IEnumerable<SKRect> Flow(SpriteSource[] sprites, SKFont font)
    {
        float x = Gap, y = Gap, bottom = Gap;
        foreach (SpriteSource sprite in sprites)
        {
            // Small sprites are doubled, and larger ones are held to 520 on their longer side: a
            // box of 400 by 100 gets a zoom of 1.3 and becomes 520 by 130.
            float zoom = Math.Min(Zoom, LargestSide / Math.Max(sprite.Box.Width, sprite.Box.Height));
            // A name wider than its sprite takes up the room instead, so that neighbouring names
            // do not overlap.
            float room = MathF.Ceiling(Math.Max(sprite.Box.Width * zoom, font.MeasureText(sprite.Name)));
            if (x + room + Gap > Width)
            {
                (x, y) = (Gap, MathF.Ceiling(bottom) + LabelHeight + Gap);
            }

            var place = SKRect.Create(x, y, sprite.Box.Width * zoom, sprite.Box.Height * zoom);
            // The lowest edge so far is never reset between rows; each new row starts below it, so
            // it still serves the next break.
            bottom = Math.Max(bottom, place.Bottom);
            x += room + Gap;
            yield return place;
        }
    }
}
