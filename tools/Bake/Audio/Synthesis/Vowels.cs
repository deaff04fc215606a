/*
 * Turns the letters of a word into three curves with a point for each letter, so that one progress
 * value reads matching positions from all of them.
 */
namespace Plonkaroo.Bake.Audio;

/// <summary>A mouth moving through a word: its two resonances, and how open it is.</summary>
internal sealed class Vowels
{
    public Vowels(Line line, string letters)
    {
        // Openings stay above zero, even for b and d, because Curve divides neighbouring points.
        // Without letters, a single neutral shape holds throughout.
        var shapes = letters.Select<char, (float First, float Second, float Opening)>(letter => letter switch
        {
            'a' => (760, 1200, 1),
            'e' => (500, 1850, 0.9f),
            'i' => (310, 2250, 0.7f),
            'o' => (480, 850, 0.9f),
            'u' => (330, 720, 0.7f),
            'm' => (240, 1000, 0.22f),
            'b' => (220, 700, 0.02f),
            'd' => (260, 1700, 0.02f),
            _ => throw line.Error($"'{letter}' cannot be said: use a, e, i, o, u, m, b and d"),
        }).DefaultIfEmpty((500, 1500, 1)).ToArray();
        First = new Curve([.. shapes.Select(shape => shape.Item1)]);
        Second = new Curve([.. shapes.Select(shape => shape.Item2)]);
        Opening = new Curve([.. shapes.Select(shape => shape.Item3)]);
    }

    public Curve First { get; }

    public Curve Second { get; }

    public Curve Opening { get; }
}
