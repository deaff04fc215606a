namespace Plonkaroo.Playtest;

/// <summary>
/// How a component that the <see cref="StartupHook"/> put into the real program speaks to the playtest that launched it: a
/// word and a value to a line of the standard output.
/// </summary>
internal static class HookLine
{
    /// <summary>The word before an error that the program has logged.</summary>
    public const string Logged = "logged";

    public static void Say(string word, object value) => Console.WriteLine($"{word} {value}");

    /// <returns>Null for a line that is not a word and a value.</returns>
    public static (string Word, string Value)? Read(string line) => line.Split(' ', 2) is [var word, var value] ? (word, value) : null;
}
