using System.Diagnostics;
using System.Threading;
using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

/// <summary>What a component that the <see cref="StartupHook"/> put into the real program said in one run. Every run ends with a kill.</summary>
internal sealed class HookedRun
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Dictionary<string, string> _latest = [];

    private HookedRun()
    {
    }

    /// <summary>The errors that it logged.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The latest value said with a word, or null.</summary>
    public string? this[string word] => _latest.GetValueOrDefault(word);

    /// <summary>Starts the program, and kills it a while after it first says <paramref name="cue"/>.</summary>
    /// <param name="environment">Chooses the component and what it does.</param>
    public static HookedRun Start(string dataFolder, (string Name, string Value)[] environment, string cue, TimeSpan delay)
    {
        var start = new ProcessStartInfo(WatchedProgram.Game, ["--data-dir", dataFolder, "--size", $"{PixelSize.Smallest}"])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        var run = new HookedRun();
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
