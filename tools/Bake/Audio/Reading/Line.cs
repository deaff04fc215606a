/*
 * Splits a line of audio source into a keyword, plain words and options, and reports errors with
 * file and line number. Options wait in a dictionary until a reader takes them through Text, on
 * which Number, Numbers, Pair and Curve are built. Once the readers are done, EnsureRead refuses
 * what is left, so it must be called last.
 */
using System.Globalization;

namespace Plonkaroo.Bake.Audio;

/// <summary>One statement of an audio source: <c>keyword word... option=value...</c>.</summary>
internal sealed class Line
{
    private readonly string _file;
    private readonly int _number;
    private readonly Dictionary<string, string> _unread = [];

    private Line(string file, int number, string text)
    {
        (_file, _number) = (file, number);
        // The first character and the first token both exist, because ReadAll passes on only lines
        // that hold something other than a comment.
        Indented = char.IsWhiteSpace(text[0]);
        // A sharp is written inside a word, so only a '#' that starts one opens a comment.
        var tokens = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
            .TakeWhile(word => word[0] != '#').ToArray();
        Keyword = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        // Splits at the first '=' only, so a=b=c is the option a with the value b=c.
        foreach (var option in tokens.Skip(1).Select(token => token.Split('=', 2)).Where(parts => parts.Length == 2))
        {
            if (!_unread.TryAdd(option[0], option[1]))
            {
                throw Error($"'{option[0]}' is given twice");
            }
        }
    }

    public bool Indented { get; }

    public string Keyword { get; }

    public string[] Words { get; }

    public string Name => Words.FirstOrDefault() ?? throw Error($"'{Keyword}' needs a name");

    /// <summary>
    /// Lines are numbered before blank ones and comments are dropped, so that errors point at the
    /// true line of the file.
    /// </summary>
    public static IEnumerable<Line> ReadAll(string file) => File.ReadLines(file)
        .Select((text, index) => (Text: text, Number: index + 1))
        .Where(line => line.Text.Trim() is [not '#', ..])
        .Select(line => new Line(file, line.Number, line.Text));

    public SourceException Error(string reason) => new(_file, _number, reason);

    /// <summary>Takes an option; each can be taken once.</summary>
    public string? Text(string option) => _unread.Remove(option, out var value) ? value : null;

    /// <summary>
    /// The limits apply to a written value only; the fallback is returned unchecked.
    /// </summary>
    public float Number(string option, float fallback, float min = 0, float max = 60) =>
        Text(option) is { } text ? ParseNumber(text, min, max) : fallback;

    public float[]? Numbers(string option, float min, float max) =>
        Text(option)?.Split(',').Select(text => ParseNumber(text, min, max)).ToArray();

    /// <summary>
    /// A missing option gives two zeros, while a single number such as vibrato=6 is an error.
    /// </summary>
    public (float, float) Pair(string option, float max) => Numbers(option, 0, max) switch
    {
        null => default,
        [var first, var second] => (first, second),
        _ => throw Error($"'{option}' takes two numbers, as in {option}=6,0.5"),
    };

    /// <summary>Reads values joined by '>', each a number or a note's name.</summary>
    public Curve? Curve(string option) => Text(option) is { } text ? new Curve([.. text.Split('>').Select(Frequency)]) : null;

    /// <summary>
    /// Tries a note's name first, then a plain frequency from 0.01 to 20,000.
    /// </summary>
    public float Frequency(string text) => Pitch.OfNote(text) ?? ParseNumber(text, 0.01f, 20_000);

    /// <summary>Refuses what nobody asked for, so that a misspelt option is not silently ignored.</summary>
    public void EnsureRead(int words = int.MaxValue)
    {
        // The first so many words are accepted, the rest are strays: with words at 1, "sound bell
        // loud" is refused for "loud". By default all words pass and only options count.
        if (_unread.Keys.Concat(Words.Skip(words)).FirstOrDefault() is { } stray)
        {
            throw Error($"'{stray}' means nothing after '{Keyword}'");
        }
    }

    /// <summary>
    /// NaN fails both comparisons and infinity one of them, so neither gets through.
    /// </summary>
    private float ParseNumber(string text, float min, float max) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error($"'{text}' is not a number from {min} to {max}");
}
