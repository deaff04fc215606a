/*
 * Provides the play command, which starts the game as a child process and judges it from outside.
 * Play passes the startup hook and the pilot's variable through the environment, then reads the
 * child's standard output for logged errors and the level's result. Once the result arrives it
 * asks the child to terminate, and after the exit it checks the errors, the exit status and the
 * log file. Describe turns the outcome into an exit code: 0 for a win, 1 for a loss or a failed
 * check.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

/// <summary>
/// Plays a new player's first level in the real program, in its window on the current display, with the display's mouse; then
/// closes the program as the system would, and checks that it closed cleanly.
/// </summary>
internal sealed partial class PlayVerb : IVerb
{
    private const int Terminate = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan Closing = TimeSpan.FromSeconds(30);

    public Command Describe()
    {
        var size = new Option<string>("--size") { DefaultValueFactory = _ => "540x960", HelpName = "WxH" };
        var command = new Command("play", "Play the first level in the real program's window, with the mouse") { size };
        command.SetAction(given =>
        {
            var watch = Stopwatch.StartNew();
            var folder = Directory.CreateTempSubdirectory("plonkaroo-");
            try
            {
                string outcome = Play(folder.FullName, given.GetValue(size)!);
                Console.WriteLine($"play: the first level was {outcome} in the real window, {watch.Elapsed.TotalSeconds:0} s");
                // Reached only when Play returns, won or lost. After a PlaytestException the
                // folder stays, since the message sends the reader to it.
                folder.Delete(recursive: true);
                return outcome == "won" ? 0 : 1;
            }
            catch (PlaytestException failure)
            {
                Console.WriteLine($"play: FAILED: {failure.Message} See {folder.FullName}.");
                return 1;
            }
        });
        return command;
    }

    private static string Play(string dataFolder, string size)
    {
        var start = new ProcessStartInfo(WatchedProgram.Game, ["--data-dir", dataFolder, "--size", size])
        {
            RedirectStandardOutput = true,
        };
        // The .NET runtime loads this assembly and runs its hook before the program's own Main.
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        start.Environment[Pilot.Variable] = "1";

        using var process = Process.Start(start)!;
        using var deadline = new CancellationTokenSource(Patience);
        // Killing the child closes its output, which ends the reading loop below; otherwise a
        // silent, hung program would block ReadLine forever.
        using var kill = deadline.Token.Register(process.Kill);
        string? outcome = null;
        List<string> errors = [];
        while (process.StandardOutput.ReadLine() is { } line)
        {
            switch (HookLine.Read(line))
            {
                case (HookLine.Logged, var error):
                    errors.Add(error);
                    break;
                case (Pilot.Ended, var how):
                    outcome = how;
                    // Process.Kill would send a signal that cannot be handled on Unix, so the
                    // orderly close needs this call to libc.
                    _ = Kill(process.Id, Terminate);
                    // Replaces what is left of the five minutes: from here the program has 30
                    // seconds to close before it is killed.
                    deadline.CancelAfter(Closing);
                    break;
            }
        }
        process.WaitForExit();

        // The checks go from the earliest failure to the latest, and the first that applies is the
        // one reported.
        if (outcome is null)
            throw new PlaytestException($"The level never ended; the program ended with {ExitOf(process)}.");
        if (errors is [var first, ..])
            throw new PlaytestException($"The log says: {first}");
        if (process.ExitCode != 0)
            throw new PlaytestException($"The level was {outcome}, but the program closed with {ExitOf(process)}.");
        if (!File.ReadAllText(Path.Combine(dataFolder, RollingLog.FileName)).Contains("Closed."))
            throw new PlaytestException($"The level was {outcome}, but the program never said that it closed.");
        return outcome;
    }

    /// <summary>
    /// ExitCode throws while a process is still running, hence the test first.
    /// </summary>
    private static string ExitOf(Process process) => process.HasExited ? $"status {process.ExitCode}" : "no end";

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);
}
