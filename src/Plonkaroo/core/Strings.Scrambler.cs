namespace Plonkaroo;

// Stored profiles and the backend depend on these three constants.
public static partial class Strings
{
    private const int SCRAMBLE_BIAS = 5;
    private const int SCRAMBLE_STEP = 7;

    // The first of the 16 characters that survive scrambling: "-", ".", "/", the digits, ":", ";" and "<".
    private const char SCRAMBLE_BASE = '-';

    private const int SHORTEST_SCRAMBLE = 8;

    /// <summary>The offset, from 1 to 9, then one hexadecimal digit for each character. It hides; it does not protect.</summary>
    public static string offsetString(int a_offset, string a_str) =>
        a_offset + string.Concat(a_str.Select((c, i) => "0123456789ABCDEF"[(c + _shift(a_offset, i)) & 15]));

    /// <summary>Undoes <see cref="offsetString"/>; null for a text that cannot have come from it.</summary>
    public static string? unoffsetString(string? a_str)
    {
        if (a_str is not { Length: >= SHORTEST_SCRAMBLE } || a_str[0] is < '1' or > '9')
            return null;

        var text = new char[a_str.Length - 1];
        for (int i = 0; i < text.Length; i++)
        {
            char digit = a_str[i + 1];
            int value = digit < 'A' ? digit - '0' : digit - 'A' + 10;
            if (value is < 0 or > 15)
                return null;
            text[i] = (char)(SCRAMBLE_BASE + ((value - _shift(a_str[0] - '0', i) - SCRAMBLE_BASE) & 15));
        }
        return new string(text);
    }

    private static int _shift(int a_offset, int a_position) => a_offset + SCRAMBLE_BIAS + SCRAMBLE_STEP * a_position;
}
