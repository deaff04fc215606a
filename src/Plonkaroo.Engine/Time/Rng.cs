namespace Plonkaroo.Engine;

/// <summary>The one source of chance. The same seed gives the same run.</summary>
public static class Rng
{
    private static Random _source = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value() => _source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="end"/>; min when the range is empty.
    /// </summary>
    public static int Int(int min, int end) => end > min ? _source.Next(min, end) : min;

    public static void Seed(int seed) => _source = new Random(seed);
}
