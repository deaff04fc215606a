/*
 * Counts down, in unscaled time once a frame, the sources played since the last reset.
 */
namespace Plonkaroo.Engine;

/// <summary>Moves time on for every source that has played.</summary>
internal static class Mixer
{
    private static readonly List<AudioSource> Sources = new(128);

    public static void Watch(AudioSource source)
    {
        // Advance can call Play, and so Watch, inside Update's loop, where an Add would make the
        // enumeration throw.
        if (!Sources.Contains(source))
            Sources.Add(source);
    }

    public static void Update()
    {
        foreach (var source in Sources)
            source.Advance(Time.UnscaledDelta);
    }

    public static void StopAll() => Sources.ForEach(source => source.Stop());

    public static void Reset() => Sources.Clear();
}
