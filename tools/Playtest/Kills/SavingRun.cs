namespace Plonkaroo.Playtest;

/// <summary>What a <see cref="Saver"/> said in one run of the real program.</summary>
internal sealed class SavingRun(HookedRun run)
{
    /// <summary>The errors that it logged.</summary>
    public List<string> Errors => run.Errors;

    public bool ReachedTheStore => run[Saver.Settled] == bool.TrueString;

    /// <summary>The latest number said with a word.</summary>
    public int this[string word] => int.Parse(run[word]!);

    /// <summary>Starts, saves once, and waits for the store.</summary>
    public static SavingRun Once(string dataFolder) => new(HookedRun.Start(dataFolder, [], Saver.Settled, TimeSpan.Zero));

    /// <summary>Starts, and saves without pause until the kill, which comes a while after the first save.</summary>
    public static SavingRun KilledAfter(string dataFolder, TimeSpan delay) =>
        new(HookedRun.Start(dataFolder, [(Saver.Endless, "1")], Saver.Saved, delay));
}
