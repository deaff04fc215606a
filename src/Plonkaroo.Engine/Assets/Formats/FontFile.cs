namespace Plonkaroo.Engine.Formats;

/// <summary>
/// The baked typeface, stored as <c>font/font.json</c> in the content folder. Measures are in ems, y up from the baseline.
/// </summary>
/// <param name="File">A grey distance field, relative to the content folder: 0.5 on a glyph's edge, more inside.</param>
/// <param name="Spread">The distance from the edge at which the field reaches 0 or 1.</param>
/// <param name="Descent">How far letters hang under the baseline, as a positive number.</param>
/// <param name="Opening">
/// The narrowest gap by which a figure differs from another, such as that between the stem and the bowl of a 5, which a 6
/// closes. Swollen letters must leave it a pixel wide.
/// </param>
/// <param name="Glyphs">Code 0 is the box shown for a character that the typeface lacks.</param>
public sealed record FontFile(
    string File, int Width, int Height, float Spread, float Ascent, float Descent, float CapHeight, float Opening,
    GlyphEntry[] Glyphs, KerningPair[] Kerning);

/// <summary>A glyph's texels (y down) and the quad that they cover, spread included, from the pen position.</summary>
public sealed record GlyphEntry(
    int Code, float Advance, int X, int Y, int Width, int Height, float Left, float Top, float Right, float Bottom);

public sealed record KerningPair(int First, int Second, float Amount);
