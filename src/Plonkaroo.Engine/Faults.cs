namespace Plonkaroo.Engine;

/// <summary>
/// Things that must never happen in a sound build: an exception in a step, a missing asset or text. The game logs them and
/// plays on; the driver listens and fails.
/// </summary>
public static class Faults
{
    public static event Action<string>? Reported;

    public static void Report(string message)
    {
        EngineLog.Error(message);
        Reported?.Invoke(message);
    }

    public static void Report(string where, Exception error) => Report($"{where}: {error}");

    /// <summary>Runs a callback that must not take the frame down with it.</summary>
    public static void Guard(string where, Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Report(where, error);
        }
    }
}
