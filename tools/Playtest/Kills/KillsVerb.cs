/*
 * Runs the program again and again in temporary data folders, ends each run with a kill, and
 * checks what the next start finds. The command's action passes each trial to Passes, which gives
 * it a folder of its own, prints the outcome and turns a PlaytestException into a failure. The
 * trials of harmed files and of the gift come first, then the long series in Kill, then the daily
 * claims. Kill compares each run with the one before it through Fault, so the runs of a series
 * must share one folder and keep their order.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Plonkaroo.Playtest;

/// <summary>Tries the real program's files against kills and damage. It opens a window for each start.</summary>
internal sealed class KillsVerb : IVerb
{
    /// <summary>
    /// The upper bound is exclusive, so a kill is set for 0 to 399 ms after the first finished
    /// save.
    /// </summary>
    private const int LongestDelayMilliseconds = 400;

    public Command Describe()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 200, HelpName = "N" };
        var claims = new Option<int>("--claims") { DefaultValueFactory = _ => 50, HelpName = "N" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, HelpName = "N" };
        var command = new Command(
            "kills", "Kill the program while it saves, while it claims the daily reward and while it pays the gift of a notification, harm its files, and check every next start")
        {
            count, claims, seed,
        };
        command.SetAction(given =>
        {
            var watch = Stopwatch.StartNew();
            DamageTrial[] trials = [.. DamageTrial.All];
            // Counting is what runs the trials: each is called once, in order, and a failure does
            // not stop the ones after it.
            int failed = trials.Count(trial => !Passes($"{trial}", trial.Run));
            GiftTrial[] gifts = [.. GiftTrial.All];
            int unpaid = gifts.Count(trial => !Passes($"{trial}", trial.Run));
            // The claims below get a Random of their own from the same seed, so --count does not
            // shift their draws.
            bool survived = Passes("kills", folder => Kill(folder, given.GetValue(count), new Random(given.GetValue(seed))));
            bool paid = Passes("claims", folder => ClaimTrial.Run(folder, given.GetValue(claims), new Random(given.GetValue(seed))));
            Console.WriteLine(
                $"kills (seed {given.GetValue(seed)}): {(survived ? "every start found its save" : "FAILED")}; "
                + $"daily claims: {(paid ? "each paid once" : "FAILED")}; "
                + $"{trials.Length} harmed files, {failed} failed; {gifts.Length} kills inside the gift, {unpaid} failed; "
                + $"{watch.Elapsed.TotalSeconds:0} s");
            return survived && paid && failed + unpaid == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Runs a trial in a new data folder, which is kept if it fails.</summary>
    private static bool Passes(string name, Func<string, string> trial)
    {
        var folder = Directory.CreateTempSubdirectory("plonkaroo-");
        // Only a PlaytestException counts as a failed trial; anything else ends the whole command.
        try
        {
            Console.WriteLine($"ok   {name}: {trial(folder.FullName)}");
            folder.Delete(recursive: true);
            return true;
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine($"FAIL {name}: {failure.Message} See {folder.FullName}.");
            return false;
        }
    }

    private static string Kill(string folder, int count, Random chance)
    {
        var (inSave, inStore, foundUnfinished) = (0, 0, 0);
        var last = SavingRun.Once(folder);
        // One round more than there are kills: the last makes an undisturbed start, which checks
        // what the final kill left behind.
        for (int kill = 0; kill <= count; kill++)
        {
            var next = kill < count
                ? SavingRun.KilledAfter(folder, TimeSpan.FromMilliseconds(chance.Next(LongestDelayMilliseconds)))
                : SavingRun.Once(folder);
            if (Fault(last, next) is { } fault)
                throw new PlaytestException($"After {kill} kills, {fault}");
            // If the killed run said saving 57 but only saved 56, a start that finds 57 got the
            // save that the kill cut short.
            foundUnfinished += next[Saver.Found] > last[Saver.Saved] ? 1 : 0;
            inSave += next[Saver.Saving] > next[Saver.Saved] ? 1 : 0;

            // The store's journal is only there while a transaction is open.
            inStore += File.Exists(Path.Combine(folder, $"{DamageTrial.Store}-wal")) ? 1 : 0;
            last = next;
        }
        // Holds for the closing run, the only one in the loop that waits for the store to answer.
        if (!last.ReachedTheStore)
            throw new PlaytestException("The store no longer takes saves.");
        // Each save adds one gem, so the gems above the starting balance give the number of saves.
        return $"{count} kills over {last[Saver.Saved] - Global.GEMS_DEFAULT} saves; {inSave} fell inside a save "
            + $"({foundUnfinished} starts found that save, the others the one before), {inStore} while the store was open";
    }

    private static string? Fault(SavingRun killed, SavingRun next)
    {
        foreach (string copy in (string[])[Saver.FoundInFile, Saver.FoundInPreferences, Saver.Found])
        {
            // Both the last finished save and the one under way are valid. After saved 56 and
            // saving 57, a copy may hold 56 or 57, but 55 is a loss.
            if (next[copy] != killed[Saver.Saved] && next[copy] != killed[Saver.Saving])
                return $"{copy} is {next[copy]}, although save {killed[Saver.Saved]} was finished.";
        }
        return next.Errors is [var error, ..] ? $"the log says: {error}" : null;
    }
}
