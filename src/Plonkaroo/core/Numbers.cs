using System.Globalization;

namespace Plonkaroo;

public static class Numbers
{
    /// <summary>A plain decimal integer, or null for any other text.</summary>
    public static int? parse(string? a_text) =>
        int.TryParse(a_text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>The integers between the separators, or null when one of the parts is not an integer.</summary>
    public static int[]? parseAll(string a_text, char a_separator)
    {
        var parts = a_text.Split(a_separator);
        int[] values = [.. parts.Select(parse).OfType<int>()];
        return values.Length == parts.Length ? values : null;
    }
}
