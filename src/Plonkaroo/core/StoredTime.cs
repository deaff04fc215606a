namespace Plonkaroo;

/// <summary>
/// Files and the backend count seconds from <see cref="Core.EPOCH"/>; the running game counts <see cref="Core"/> seconds.
/// </summary>
public static class StoredTime
{
    /// <summary>The wall clock as it reads here, counted as if it were universal time.</summary>
    public static long localNow => of(new DateTimeOffset(Clock.LocalNow.Ticks, TimeSpan.Zero));

    public static long of(DateTimeOffset a_moment) => (long)Math.Floor((a_moment - Core.EPOCH).TotalSeconds);

    public static int fromCore(int a_second) => a_second + Core.instance.timeToTimeStamp;

    public static int toCore(long a_stored) => (int)(a_stored - Core.instance.timeToTimeStamp);

    /// <summary>
    /// For an end time in which 0 stands for "none": one that falls on the very second of the launch reads as just past.
    /// </summary>
    public static int toCoreEnd(long a_stored) => toCore(a_stored) is not 0 and var second ? second : -1;

    /// <summary>The <see cref="Core"/> second at which a local day begins: today for 0, tomorrow for 1.</summary>
    public static int localMidnight(int a_days_ahead)
    {
        var midnight = DateTime.SpecifyKind(Clock.LocalNow.Date.AddDays(a_days_ahead), DateTimeKind.Unspecified);
        return toCore(of(new DateTimeOffset(midnight, Host.Platform.Clock.LocalTimeZone.GetUtcOffset(midnight))));
    }
}
