namespace Plonkaroo.Desktop;

/// <summary>Measures frames. The steady clock stands still while the computer sleeps, so a long gap is taken from the wall.</summary>
public sealed class FrameClock(TimeProvider time)
{
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(2);

    private long _steady = time.GetTimestamp();
    private DateTimeOffset _wall = time.GetUtcNow();

    /// <returns>The seconds since the last call.</returns>
    public double Tick()
    {
        var (steady, wall) = (time.GetTimestamp(), time.GetUtcNow());
        var (run, passed) = (time.GetElapsedTime(_steady, steady), wall - _wall);
        (_steady, _wall) = (steady, wall);
        return (passed - run > ShortestSleep ? passed : run).TotalSeconds;
    }
}
