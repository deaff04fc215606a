/*
 * Turns command-line options into one seeded run, then reports its outcome and returns an exit
 * code, playing and disposing of the monkey before the report reads its counts and trace.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Plonkaroo.Playtest;

/// <summary>Plays at random for so many minutes of game time, headless, and fails on the first thing a player should never meet.</summary>
internal sealed class MonkeyVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "Makes the run; the same seed replays it exactly", DefaultValueFactory = _ => 1, HelpName = "N" };
        var minutes = new Option<double>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 10, HelpName = "M" };
        var all = new Option<bool>("--trace") { Description = "Print every action as it is taken" };
        var command = new Command("monkey", "Press, drag, type, resize, restart and move the clock at random") { seed, minutes, all };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(all)));
        return command;
    }

    private static int Run(int seed, double minutes, bool trace)
    {
        var watch = Stopwatch.StartNew();
        Exception? fault = null;
        // Declared outside the try because the report needs its counts and trace even after a
        // failed run.
        var monkey = new Monkey(seed, trace ? Console.Out : null);
        try
        {
            // Run takes seconds of frames played, so 10 minutes becomes 600; jumps of the game's
            // clock do not count towards them.
            monkey.Run(minutes * 60);
        }
        catch (Exception error)
        {
            fault = error;
        }
        try
        {
            monkey.Dispose();
        }
        catch (Exception error)
        {
            // An error while closing fails the run too, but never hides an earlier one.
            fault ??= error;
        }

        if (fault is not null)
        {
            // A PlaytestException already carries its play time, frame and seed; anything else
            // needs its type and stack trace.
            Console.WriteLine(fault is PlaytestException ? fault.Message : fault.ToString());
            Console.WriteLine("The last actions:");
            foreach (var action in monkey.Trace.Latest)
                Console.WriteLine($"  {action}");
        }
        // For comparing two runs, use the digest, which covers every trace entry; the closing
        // seconds are real time and vary.
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"monkey (seed {seed}, {minutes} min): {monkey.Actions} actions, {monkey.Restarts} restarts, "
            + $"{monkey.Profiles} profiles made, {(fault is null ? 0 : 1)} faults, trace {monkey.Trace.Digest}, "
            + $"{watch.Elapsed.TotalSeconds:0.0} s"));
        return fault is null ? 0 : 1;
    }
}
