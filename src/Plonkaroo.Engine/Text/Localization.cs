namespace Plonkaroo.Engine;

/// <summary>
/// The texts of one language at a time, from the files <c>text/CODE/*.txt</c>: lines of <c>key = text</c>, and comments that
/// begin with <c>#</c>.
/// </summary>
public static class Localization
{
    private static Dictionary<string, string> _texts = [];

    /// <summary>Null until a language is chosen.</summary>
    public static string? Language { get; private set; }

    /// <summary>Grows with every change of language, so that a label can tell that its text is stale.</summary>
    public static int Version { get; private set; }

    /// <summary>The game's own last word on every text that is looked up.</summary>
    public static Func<string, string>? Filter { get; set; }

    /// <param name="basis">A language that supplies every text which <paramref name="language"/> does not have.</param>
    public static void SetLanguage(string language, string? basis = null)
    {
        _texts = basis is null ? [] : Read(basis);
        foreach (var (key, text) in Read(language))
            _texts[key] = text;
        Language = language;
        Version++;
    }

    public static bool Has(string key) => _texts.ContainsKey(key);

    /// <summary>The text to show. A missing key is a fault, and reads as empty.</summary>
    public static string Text(string key)
    {
        if (_texts.TryGetValue(key, out string? text))
            return Filter?.Invoke(text) ?? text;
        Faults.Report($"There is no text '{key}' in '{Language}'.");
        return "";
    }

    /// <summary>The texts that a language's files hold, as written.</summary>
    public static Dictionary<string, string> Read(string language)
    {
        var texts = new Dictionary<string, string>();
        string folder = Assets.PathOf(Path.Combine("text", language));
        foreach (string file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.txt").Order().ToArray() : [])
        {
            foreach (string line in File.ReadLines(file).Where(line => line.Trim() is not ("" or ['#', ..])))
            {
                if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var key, var text] || !texts.TryAdd(key, text))
                    Faults.Report($"{language}/{Path.GetFileName(file)}: not a new 'key = text': {line}");
            }
        }
        return texts;
    }

    internal static void Reset()
    {
        (_texts, Language, Filter) = ([], null, null);
        Version++;
    }
}
