namespace Plonkaroo.Engine;

public enum LogLevel { Info, Error }

/// <summary>The log. Whoever runs the engine listens and decides where the lines go. Safe to write from any thread.</summary>
public static class EngineLog
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);
}
