namespace Plonkaroo.Content;

/// <summary>Keys that span a whole clip. With a whole number of cycles they loop without a seam.</summary>
internal static class Curves
{
    private const int KeysPerSecond = 40;

    /// <summary>Samples a function of the time in seconds.</summary>
    public static Key[] Trace(this Clip clip, Func<float, float> value)
    {
        int steps = (int)MathF.Ceiling(clip.Length * KeysPerSecond);
        return [.. Enumerable.Range(0, steps + 1)
            .Select(step => clip.Length * step / steps)
            .Select(time => new Key(time, value(time), Ease.Linear))];
    }

    /// <summary>Samples a function of the share of a cycle gone, from 0 to 1. The phase is a share too.</summary>
    public static Key[] Cycle(this Clip clip, int cycles, float phase, Func<float, float> value) =>
        clip.Trace(time => value(Wrap(time / clip.Length * cycles + phase, 1)));

    public static Key[] Wave(this Clip clip, float amplitude, int cycles, float phase = 0, float around = 0) =>
        clip.Cycle(cycles, phase, share => around + amplitude * MathF.Sin(share * MathF.Tau));

    /// <summary>A swing that swells and dies between two times, and is still outside them.</summary>
    public static Key[] Shake(this Clip clip, float amplitude, int swings, float from, float to, float around = 0) =>
        clip.Trace(time =>
            around + amplitude * Swell(time, from, to) * MathF.Sin((time - from) / (to - from) * swings * MathF.Tau));

    /// <summary>Rises from 0 to 1 and falls back between two times.</summary>
    public static float Swell(float time, float from, float to) =>
        time > from && time < to ? MathF.Sin((time - from) / (to - from) * MathF.PI) : 0;

    /// <summary>The height, up to 1, of something thrown at share 0 that lands at share 1.</summary>
    public static float Arc(float share) => MathF.Max(0, 4 * share * (1 - share));

    public static float Wrap(float value, float period) => value - MathF.Floor(value / period) * period;
}
