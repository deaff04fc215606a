namespace Plonkaroo;

/// <summary>A call that the backend refused or never received.</summary>
/// <param name="report">What went wrong, for the log.</param>
/// <param name="message">What went wrong, for the player; "" when the backend could not be reached.</param>
/// <param name="details">Messages for the player, by the name of the field at fault.</param>
public sealed record BackendError(
    string report,
    string message = "",
    IReadOnlyDictionary<string, IReadOnlyList<string>>? details = null)
{
    /// <summary>The field messages, one to a line, else the message; "" when there is nothing to tell the player.</summary>
    public string text => details is { Count: > 0 } ? string.Join('\n', details.Values.SelectMany(lines => lines)) : message;
}
