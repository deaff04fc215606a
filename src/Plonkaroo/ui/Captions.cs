using System.Globalization;

namespace Plonkaroo;

/// <summary>How worlds, levels and people are called on screen. Indices count from 0.</summary>
public static class Captions
{
    private const string ELLIPSIS = "...";

    public static string level(int a_index) => $"{Strings.getString("label.level")} {a_index + 1}";

    public static string world(int a_index) => $"{Strings.getString("label.world")} {a_index + 1}";

    public static string worldName(int a_index) => Strings.getString($"label.world.{a_index + 1}");

    /// <summary>The key of a text that differs for a player who is logged in with an e-mail account.</summary>
    public static string accountKey(string a_before, string a_after = "") =>
        a_before + (ManagerPlayFab.instance.loggedWithAccount ? "logged" : "unlogged") + a_after;

    /// <summary>At most 25 characters. The part before the "@" gives way first.</summary>
    public static string email(string a_email)
    {
        const int LONGEST = 25;
        int at = a_email.IndexOf('@');
        int room = at < 0 ? 0 : LONGEST - new StringInfo(a_email[at..]).LengthInTextElements;
        return at < 0 || room <= ELLIPSIS.Length ? shortened(a_email, LONGEST) : shortened(a_email[..at], room) + a_email[at..];
    }

    /// <summary>A text that is too long is cut between two characters, and ends in three dots.</summary>
    public static string shortened(string a_text, int a_longest)
    {
        var text = new StringInfo(a_text);
        return text.LengthInTextElements <= a_longest
            ? a_text
            : text.SubstringByTextElements(0, a_longest - ELLIPSIS.Length) + ELLIPSIS;
    }
}
