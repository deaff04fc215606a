using Avalonia.Platform;

namespace Plonkaroo.Bake.Font;

/// <summary>The game's one typeface, and the characters of it that are baked.</summary>
public static class Typeface
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x0020, 0x007E), (0x00A0, 0x017F), (0x0218, 0x021B), // Latin with accents
        (0x0384, 0x03CE), // Greek
        (0x0400, 0x045F), (0x0490, 0x0491), // Cyrillic
        (0x2009, 0x2009), (0x2010, 0x2015), (0x2018, 0x201E), (0x2020, 0x2022), (0x2026, 0x2026), // Punctuation
        (0x202F, 0x2030), (0x2039, 0x203A),
        (0x0E3F, 0x0E3F), (0x20A0, 0x20BF), // Currency
        (0x2116, 0x2116), (0x2122, 0x2122), (0x2190, 0x2193), (0x2212, 0x2212), (0x221E, 0x221E), // Signs
        (0x2605, 0x2605), (0x2665, 0x2665), (0x2713, 0x2713),
    ];

    /// <summary>In ems: the gap between the stem and the bowl of the 5, measured on its distance field where it is narrowest.</summary>
    public const float Opening = 0.11f;

    public static IEnumerable<int> Characters => Ranges.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1));

    /// <summary>Kerning grows with the square of the alphabet, so it is kept for what the game's own languages write.</summary>
    public static IEnumerable<int> KernedCharacters =>
        Enumerable.Range('!', '~' - '!' + 1).Concat("àâçèéêëîïôùûœÀÇÉÊ’…".Select(letter => (int)letter));

    public static byte[] ReadFile()
    {
        using Stream stream = new StandardAssetLoader().Open(new Uri("avares://Avalonia.Fonts.Inter/Assets/Inter-Bold.ttf"));
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}
