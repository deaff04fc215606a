namespace Plonkaroo.Local;

/// <summary>Ends a call that the backend will not carry out. Reasons are text keys under "backend.".</summary>
internal sealed class Refusal(string reason, IReadOnlyDictionary<string, string>? reasonsByField = null) : Exception(reason)
{
    /// <summary>Puts the reasons into the player's language; main thread only.</summary>
    public BackendError ToError() => new(
        $"The backend refused: {string.Join(", ", reasonsByField?.Values ?? [Message])}",
        Translate(Message),
        reasonsByField?.ToDictionary(field => field.Key, IReadOnlyList<string> (field) => [Translate(field.Value)]));

    private static string Translate(string reason) => Strings.getString("backend." + reason);
}
