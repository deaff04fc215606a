using System.Globalization;
using System.Text.RegularExpressions;

namespace Plonkaroo;

/// <summary>The language, and the texts shown to the player.</summary>
public static partial class Strings
{
    /// <summary>The index of the joke language, in which every word is "Nom".</summary>
    public const int vorbleish = 3;

    private const int ENGLISH = 1;
    private const int FRENCH = 2;

    /// <summary>By language index. Index 0 follows the system and has no texts of its own.</summary>
    public static readonly string[] langCodes = ["", "en", "fr", "vb"];

    public enum enum_mode { nochange, lower, Upper, UPPER }

    public static int langIndex { get; private set; }

    public static string langCode => langCodes[langIndex];

    /// <summary>
    /// How the current language writes numbers, and where it puts a currency's sign: right after the amount in English
    /// (<see cref="NumberFormatInfo.CurrencyPositivePattern"/> 1), after a space in French (3). The joke language writes them
    /// as English, on whose texts it is built.
    /// </summary>
    public static NumberFormatInfo numberFormat => langIndex == FRENCH ? s_french_numbers : s_english_numbers;

    private static readonly NumberFormatInfo s_english_numbers = NumberFormatInfo.ReadOnly(new() { CurrencyPositivePattern = 1 });

    private static readonly NumberFormatInfo s_french_numbers = NumberFormatInfo.ReadOnly(new()
    {
        NumberDecimalSeparator = ",",
        NumberGroupSeparator = "\u202f",
        CurrencyDecimalSeparator = ",",
        CurrencyGroupSeparator = "\u202f",
        CurrencyPositivePattern = 3,
    });

    [GeneratedRegex(@"\b[a-zA-Z]+")]
    private static partial Regex re_word { get; }

    public static void initLanguageManager()
    {
        if (Localization.Language is null)
            setLang(0);
    }

    /// <summary>An index that names no language follows the system, as 0 does.</summary>
    public static void setLang(int a_index)
    {
        if (a_index <= 0 || a_index >= langCodes.Length)
            a_index = Host.Platform.Language == langCodes[FRENCH] ? FRENCH : ENGLISH;
        if (a_index == langIndex && Localization.Language is not null)
            return;

        langIndex = a_index;
        Localization.Filter = _display;
        Localization.SetLanguage(langCode, basis: a_index == vorbleish ? langCodes[ENGLISH] : null);
    }

    /// <summary>The text of a key, or "" when there is none.</summary>
    public static string getString(string a_key)
    {
        initLanguageManager();
        return Localization.Text(a_key);
    }

    public static string getVal(string a_key, enum_mode a_mode, params ReadOnlySpan<object?> a_args)
    {
        string text = getString(a_key);
        return strArgs(a_mode switch
        {
            enum_mode.lower => text.ToLowerInvariant(),
            enum_mode.UPPER => text.ToUpperInvariant(),
            enum_mode.Upper when text.Length > 0 => char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant(),
            _ => text,
        }, a_args);
    }

    /// <summary>Replaces "%0" with the first argument, "%1" with the second, and so on.</summary>
    public static string strArgs(string a_str, params ReadOnlySpan<object?> a_args)
    {
        for (int i = 0; i < a_args.Length; i++)
            a_str = a_str.Replace($"%{i}", a_args[i]?.ToString());
        return a_str;
    }

    // Line breaks come first: the "n" of their escape must not be taken for the start of a word.
    private static string _display(string a_text)
    {
        string text = a_text.Replace(@"\n", "\n");
        if (langIndex != vorbleish || text.Length == 0)
            return text;
        if (text[0] == '*')
            return text[1..];
        text = re_word.Replace(text, "Nom");
        return text.Length == 3 ? text + " Nom" : text;
    }
}
