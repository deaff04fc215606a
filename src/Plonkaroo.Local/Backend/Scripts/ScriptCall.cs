using System.Text.Json.Nodes;

namespace Plonkaroo.Local;

/// <summary>A call whose session has been checked.</summary>
internal sealed record ScriptCall(Transaction Db, Session Session, JsonObject Arguments)
{
    public const int SecondsPerDay = 86400;

    public string Player => Session.Player;

    /// <summary>The player's wall clock, in seconds.</summary>
    public long LocalTime => Arguments.number("timestamp") ?? Db.Now;

    public long LocalDay => LocalTime / SecondsPerDay;
}
