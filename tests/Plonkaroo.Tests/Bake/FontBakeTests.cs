/*
 * Measures the opening of the baked 5 in the font's distance field and compares it with the width
 * that font.json records. A flood fill starts in the bowl and is repeated at ever lower levels,
 * each of which thickens the ink, until it no longer gets out.
 */
using System.Text.Json;
using Plonkaroo.Engine.Formats;
using SkiaSharp;

namespace Plonkaroo.Tests;

public sealed class FontBakeTests
{
    /// <summary>
    /// The inside of the 5's bowl reaches the paper around it through its opening, until the letter swells by half the opening's
    /// width: the 5 has then closed into a 6.
    /// </summary>
    [Fact]
    public void TheOpeningOfTheFiveIsAsWideAsTheTypefaceSays()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "content", "font");
        var font = JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(folder, "font.json")), BakedJson.Default.FontFile)!;
        using var page = SKBitmap.Decode(Path.Combine(folder, "font.png"));
        var five = font.Glyphs.Single(glyph => glyph.Code == '5');
        float Field(int x, int y) => page.GetPixel(five.X + x, five.Y + y).Red / 255f;
        // The bowl's middle is taken at half the advance and a quarter of the capital height, then
        // turned from font units, y up, into texels, y down.
        var inside = (
            X: (int)((five.Advance / 2 - five.Left) / (five.Right - five.Left) * five.Width),
            Y: (int)((five.Top - font.CapHeight / 4) / (five.Top - five.Bottom) * five.Height));
        Assert.True(Field(inside.X, inside.Y) < 0.5f, "The middle of the bowl is ink.");

        bool ReachesTheEdge(float level)
        {
            var seen = new HashSet<(int X, int Y)> { inside };
            var next = new Stack<(int X, int Y)>([inside]);
            while (next.TryPop(out var at))
            {
                // Stopping at the border also keeps the fill from reading a neighbouring glyph.
                if (at.X == 0 || at.Y == 0 || at.X == five.Width - 1 || at.Y == five.Height - 1)
                    return true;
                foreach (var step in new[] { (at.X + 1, at.Y), (at.X - 1, at.Y), (at.X, at.Y + 1), (at.X, at.Y - 1) })
                {
                    if (Field(step.Item1, step.Item2) < level && seen.Add(step))
                        next.Push(step);
                }
            }
            return false;
        }

        float edge = 0.5f;
        while (ReachesTheEdge(edge))
            edge -= 1 / 255f;
        // The field's range of 0 to 1 spans twice the spread, so a level of 0.4 means a swelling
        // of 0.2 spreads.
        float swell = (0.5f - edge) * 2 * font.Spread;
        Assert.Equal(font.Opening, 2 * swell, 0.01f);
    }
}
