using Microsoft.Data.Sqlite;

namespace Plonkaroo.Playtest;

/// <summary>Kills the real program inside daily claims, and sees every claim that the backend counted paid once.</summary>
internal static class ClaimTrial
{
    private const int LongestDelayMilliseconds = 150;

    /// <returns>The counts: claims, kills, rewards lost, rewards granted twice.</returns>
    /// <exception cref="PlaytestException">A reward was lost or granted twice, or the program logged an error.</exception>
    public static string Run(string folder, int kills, Random chance)
    {
        var first = Start(folder, Claimer.Nothing, Claimer.Done, TimeSpan.Zero);
        int[] extra = Extra(first);
        var (standing, lost, twice) = (0, 0, 0);
        var last = first;
        for (int kill = 0; kill <= kills; kill++)
        {
            HookedRun next;
            if (kill < kills)
            {
                NextDay(folder);
                bool still = kill % 2 == 0;
                standing += still ? 1 : 0;
                next = still
                    ? Start(folder, Claimer.StandStill, Claimer.Answered, TimeSpan.Zero)
                    : Start(folder, Claimer.GoOn, Claimer.Claiming, TimeSpan.FromMilliseconds(chance.Next(LongestDelayMilliseconds)));
            }
            else
            {
                next = Start(folder, Claimer.Nothing, Claimer.Done, TimeSpan.Zero);
            }

            // What a run found tells of the kill before it.
            int[] found = Extra(next);
            lost += found.Zip(extra).Any(pair => pair.First < pair.Second) ? 1 : 0;
            twice += found.Zip(extra).Any(pair => pair.First > pair.Second) ? 1 : 0;
            extra = found;
            last = next;
        }

        int claims = int.Parse(last[Claimer.Claims]!) - int.Parse(first[Claimer.Claims]!);
        string counts = $"{claims} claims counted by the backend, {kills} kills ({standing} as the answer came, "
            + $"{kills - claims} before the claim was counted); {lost} kills lost a reward, {twice} granted one twice";
        return lost + twice == 0
            ? counts
            : throw new PlaytestException(counts);
    }

    private static HookedRun Start(string folder, string mode, string cue, TimeSpan delay)
    {
        var run = HookedRun.Start(folder, [(Claimer.Variable, mode)], cue, delay);
        return run.Errors is [var error, ..] ? throw new PlaytestException($"The log says: {error}") : run;
    }

    /// <summary>What the player has beyond what the counted claims have brought.</summary>
    private static int[] Extra(HookedRun run) =>
        [.. Numbers(run[Claimer.Have]).Zip(Numbers(run[Claimer.Owed]), (have, owed) => have - owed)];

    private static IEnumerable<int> Numbers(string? joined) => joined!.Split(':').Select(int.Parse);

    /// <summary>Moves the last claim a day back, as if a day had passed since.</summary>
    private static void NextDay(string folder)
    {
        using var store = new SqliteConnection($"Data Source={Path.Combine(folder, DamageTrial.Store)};Pooling=False");
        store.Open();
        using var command = store.CreateCommand();
        command.CommandText = "UPDATE players SET daily_last_day = daily_last_day - 1";
        command.ExecuteNonQuery();
    }
}
