namespace Plonkaroo.Engine;

/// <summary>The wall clock of the <see cref="Platform"/>.</summary>
public static class Clock
{
    public static DateTime UtcNow => Host.Platform.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Host.Platform.Clock.GetLocalNow().DateTime;
}
