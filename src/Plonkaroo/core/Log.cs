namespace Plonkaroo;

/// <summary>The game's log. Tickets, tokens, passwords and the device id never go here.</summary>
public static class Log
{
    private const string PREFIX = "#LOG: ";

    public static void error(string? a_message) => EngineLog.Error(PREFIX + a_message);

    public static void info(string? a_message) => EngineLog.Info(PREFIX + a_message);

    /// <summary>A note for someone at a debugger; it writes nothing.</summary>
    public static void trace(string? a_message) { }
}
