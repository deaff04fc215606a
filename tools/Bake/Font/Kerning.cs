using HarfBuzzSharp;
using Plonkaroo.Engine.Formats;

namespace Plonkaroo.Bake.Font;

/// <summary>Reads kerning by shaping each pair of letters, which is the only way to get at a modern typeface's tables.</summary>
public static class Kerning
{
    /// <summary>In ems. Less is lost in the outline.</summary>
    private const float Smallest = 0.012f;

    public static KerningPair[] Measure(byte[] typeface, IReadOnlyList<int> characters)
    {
        using Blob blob = Blob.FromStream(new MemoryStream(typeface));
        using var face = new Face(blob, 0);
        using var font = new HarfBuzzSharp.Font(face);
        using var buffer = new HarfBuzzSharp.Buffer();
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        Feature[] plain = [Feature.Parse("-calt"), Feature.Parse("-liga")];

        float Between(int first, int second)
        {
            buffer.ClearContents();
            buffer.AddUtf16($"{(char)first}{(char)second}");
            buffer.GuessSegmentProperties();
            font.Shape(buffer, plain);
            int kerned = buffer.GlyphPositions[0].XAdvance - font.GetHorizontalGlyphAdvance(buffer.GlyphInfos[0].Codepoint);
            return buffer.Length == 2 ? MathF.Round((float)kerned / face.UnitsPerEm, 3) : 0;
        }

        return [..
            from first in characters
            from second in characters
            let amount = Between(first, second)
            where Math.Abs(amount) >= Smallest
            select new KerningPair(first, second, amount)];
    }
}
