/*
 * Wraps one seeded play-through in a command and turns its outcome into an exit code. The
 * command's action hands the seed to Run, which opens a Driver, lets a Campaign play on it and
 * then reads the totals off both. A failed run still reaches the totals, because the exception is
 * kept as text rather than rethrown.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Plonkaroo.Playtest;

/// <summary>Plays a whole game, from a new player to every level and skin that can be won, headless and in one process.</summary>
internal sealed class CampaignVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, HelpName = "N" };
        var command = new Command("campaign", "Play a new game to its end through the menus, as a player would") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        var watch = Stopwatch.StartNew();
        using var game = new Driver(new DriverOptions { Seed = seed });
        var campaign = new Campaign(game, seed);
        string? fault = null;
        try
        {
            campaign.Play();
        }
        catch (Exception error)
        {
            // A PlaytestException is reported by its message alone, any other exception with its
            // type and stack trace. Further lines are indented five spaces, the width of "FAIL ",
            // to line up.
            fault = error is PlaytestException ? error.Message : error.ToString();
            Console.WriteLine($"FAIL {fault.ReplaceLineEndings("\n     ")}");
        }

        // The days are counted on the game's clock, which can jump ahead, and the closing seconds
        // in real time.
        Console.WriteLine(
            $"campaign (seed {seed}): {Campaign.LevelsDone} levels won in {campaign.Runs} runs ({campaign.Lost} lost), "
            + $"{campaign.Quests} quests, {campaign.Chests} chests and {campaign.DailyRewards} daily rewards claimed "
            + $"over {(game.Clock.Now - game.Options.StartTime).TotalDays:0.0} days, {Campaign.Skins} skins, {campaign.Restarts} restarts, "
            + $"{(fault is null ? 0 : 1)} failed, {watch.Elapsed.TotalSeconds:0} s");
        return fault is null ? 0 : 1;
    }
}
