using System.Diagnostics;
using System.Threading;
using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

/// <summary>What a <see cref="Saver"/> said in one run of the real program. Every run ends with a kill.</summary>
internal sealed class SavingRun
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Dictionary<string, string> _latest = [];

    private SavingRun()
    {
    }

    /// <summary>The errors that it logged.</summary>
    public List<string> Errors { get; } = [];

    public bool ReachedTheStore => _latest.GetValueOrDefault(Saver.Settled) == bool.TrueString;

    /// <summary>The latest number said with a word.</summary>
    public int this[string word] => int.Parse(_latest[word]);

    /// <summary>Starts, saves once, and waits for the store.</summary>
    public static SavingRun Once(string dataFolder) => Run(dataFolder, endless: false, Saver.Settled, TimeSpan.Zero);

    /// <summary>Starts, and saves without pause until the kill, which comes a while after the first save.</summary>
    public static SavingRun KilledAfter(string dataFolder, TimeSpan delay) => Run(dataFolder, endless: true, Saver.Saved, delay);

    private static SavingRun Run(string dataFolder, bool endless, string cue, TimeSpan delay)
    {
        var start = new ProcessStartInfo(WatchedProgram.Game, ["--data-dir", dataFolder, "--size", $"{PixelSize.Smallest}"])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        if (endless)
            start.Environment[Saver.Endless] = "1";

        var run = new SavingRun();
        using var process = Process.Start(start)!;
        using var deadline = new CancellationTokenSource(Patience);
        using var kill = deadline.Token.Register(process.Kill);
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (HookLine.Read(line) is not var (word, value))
                continue;
            if (word == HookLine.Logged)
                run.Errors.Add(value);
            if (word == cue && !run._latest.ContainsKey(cue))
                deadline.CancelAfter(delay);
            run._latest[word] = value;
        }
        process.WaitForExit();
        return run._latest.ContainsKey(cue) && deadline.IsCancellationRequested
            ? run
            : throw new PlaytestException($"The program ended or hung before its time. {string.Join(' ', run.Errors)}");
    }
}
