namespace Plonkaroo;

/// <summary>Files and the backend count seconds from <see cref="Core.EPOCH"/>; the running game counts <see cref="Core"/> seconds.</summary>
public static class StoredTime
{
    /// <summary>The wall clock as it reads here, counted as if it were universal time.</summary>
    public static long localNow => of(new DateTimeOffset(Clock.LocalNow.Ticks, TimeSpan.Zero));

    public static long of(DateTimeOffset a_moment) => (long)Math.Floor((a_moment - Core.EPOCH).TotalSeconds);

    public static int fromCore(int a_second) => a_second + Core.instance.timeToTimeStamp;

    public static int toCore(long a_stored) => (int)(a_stored - Core.instance.timeToTimeStamp);

    /// <summary>The <see cref="Core"/> second at which a local day begins: today for 0, tomorrow for 1.</summary>
    public static int localMidnight(int a_days_ahead)
    {
        var midnight = DateTime.SpecifyKind(Clock.LocalNow.Date.AddDays(a_days_ahead), DateTimeKind.Unspecified);
        return toCore(of(new DateTimeOffset(midnight, Host.Platform.Clock.LocalTimeZone.GetUtcOffset(midnight))));
    }
}
