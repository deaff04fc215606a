namespace Plonkaroo.Engine;

/// <summary>Frame time, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    private const float LongestFrame = 1f / 3;

    private static double _fixedDebt;

    /// <summary>How fast scaled time runs, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame, capped so that a hitch does not become a leap.</summary>
    public static float Delta { get; private set; }

    /// <summary>The true length of this frame, time spent minimised or asleep included.</summary>
    public static float UnscaledDelta { get; private set; }

    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(double seconds)
    {
        Frame++;
        UnscaledDelta = (float)seconds;
        UnscaledNow += seconds;
        Delta = MathF.Min(UnscaledDelta, LongestFrame) * Scale;
        Now += Delta;
        _fixedDebt += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (_fixedDebt < FixedDelta)
            return false;
        _fixedDebt -= FixedDelta;
        return true;
    }

    internal static void Reset()
    {
        Scale = 1;
        Delta = UnscaledDelta = 0;
        Now = UnscaledNow = _fixedDebt = 0;
        Frame = 0;
    }
}
