/*
 * Draws the glyphs of the typeface into one atlas page and describes them in a JSON file. Plan
 * offers a single job; its Make takes outlines from the font, measures a distance field for each,
 * packs the fields and copies them to their places. Outlines, fields and places are matched by
 * position alone, so all three must keep the same order. Work is done in texels, and Ems converts
 * the measures on their way out.
 */
using System.Text.Json;
using Plonkaroo.Engine.Formats;
using SkiaSharp;

namespace Plonkaroo.Bake.Font;

/// <summary>Makes the glyph atlas: one grey page of distance fields, and the measures that text is laid out from.</summary>
public sealed class FontStep : IBakeStep
{
    private const string PageFile = "font/font.png";
    private const int PageSize = 2048;

    /// <summary>Texels to an em.</summary>
    private const int Em = 48;

    /// <summary>In texels: a quarter of an em holds the thickening and the fattest outline.</summary>
    private const int Spread = 12;

    public IEnumerable<BakeJob> Plan(Repository repository) => [new BakeJob("font", repository.CodeFingerprint("Font"), Make)];

    private static IEnumerable<BakedFile> Make()
    {
        byte[] file = Typeface.ReadFile();
        using SKTypeface typeface = SKTypeface.FromData(SKData.CreateCopy(file));
        // At a size of Em, paths and advances come out in texels.
        using var font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        // The missing box goes first, under code 0; characters the font lacks are left out.
        Outline[] outlines = [MissingBox(), .. Typeface.Characters.Where(font.ContainsGlyph).Select(code => OutlineOf(font, code))];
        // AsOrdered keeps each field in line with its outline for the Zip below.
        DistanceField[] fields = [.. outlines.AsParallel().AsOrdered().Select(outline => new DistanceField(outline.Shape, Spread))];
        (SKSizeI[] pages, Placement[] places) = PagePacker.Pack(
            [.. fields.Select(field => field.Bounds.Size + new SKSizeI(1, 1))], side: PageSize);

        // Single throws if the glyphs spill onto a second page, as the font file names only one.
        SKSizeI size = pages.Single();
        byte[] page = new byte[size.Width * size.Height];
        List<GlyphEntry> glyphs = [];
        foreach ((Outline outline, DistanceField field, Placement place) in outlines.Zip(fields, places))
        {
            SKRectI box = field.Bounds;
            for (int y = 0; y < box.Height; y++)
            {
                Array.Copy(field.Texels, y * box.Width, page, (place.Y + y) * size.Width + place.X, box.Width);
            }
            // Texels count downwards and the written measures upwards, hence the minus signs: a
            // top of -36 becomes 0.75 em.
            glyphs.Add(new GlyphEntry(
                outline.Code, Ems(outline.Advance), place.X, place.Y, box.Width, box.Height,
                Ems(box.Left), Ems(-box.Top), Ems(box.Right), Ems(-box.Bottom)));
        }

        var baked = new FontFile(
            PageFile, size.Width, size.Height, Ems(Spread), Ems(-font.Metrics.Ascent), Ems(font.Metrics.Descent),
            Ems(font.Metrics.CapHeight), Typeface.Opening, [.. glyphs], Kerning.Measure(file, [.. Typeface.KernedCharacters]));
        yield return new BakedFile(PageFile, Png.Encode(page, size.Width, size.Height, SKColorType.Gray8));
        yield return new BakedFile("font/font.json", JsonSerializer.SerializeToUtf8Bytes(baked, BakedJson.Default.FontFile));
    }

    private static float Ems(float texels) => MathF.Round(texels / Em, 4);

    private static Outline OutlineOf(SKFont font, int code) =>
        new(code, font.MeasureText(char.ConvertFromUtf32(code)), font.GetGlyphPath(font.GetGlyph(code)) ?? new SKPath());

    /// <summary>
    /// The inner contour runs the opposite way to the outer one, so the fill leaves a hole and the
    /// box is a frame.
    /// </summary>
    private static Outline MissingBox() => new(0, 32, SKPath.ParseSvgPathData("M4 0V-35H28V0Z M8 -4H24V-31H8Z"));

    private sealed record Outline(int Code, float Advance, SKPath Shape);
}
