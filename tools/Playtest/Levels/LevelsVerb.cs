/*
 * Picks levels by the options, then either saves contact sheets of them or has them played by
 * several processes. The process that the user starts goes to Report, which runs the same command
 * once per hand with a hidden option added. Each such child picks the same list from the same
 * arguments, plays its share and writes one line of JSON per level. Report reads those lines back
 * in the order in which the levels were dealt, so both sides must agree on the list, its order and
 * the number of hands.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Plonkaroo.Playtest;

/// <summary>Has the autopilot play levels, headless. One game fills a process, so the levels are dealt out to several.</summary>
internal sealed class LevelsVerb : IVerb
{
    /// <summary>
    /// Its presence is what makes a process a player instead of the one that reports.
    /// </summary>
    private const string HandOption = "--hand";

    public Command Describe()
    {
        var world = new Option<int?>("--world") { Description = "Only this world, from 1", HelpName = "N" };
        var number = new Option<int?>("--level") { Description = "Only this level of a world, from 1", HelpName = "N" };
        var hard = new Option<bool?>("--hard") { Description = "Only hard mode; with false, only the normal levels" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, HelpName = "N" };
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many processes play at once",
            DefaultValueFactory = _ => Environment.ProcessorCount,
            HelpName = "N",
        };
        var flawless = new Option<bool>("--flawless") { Description = "Play better than a person could, instead of as a competent one" };
        var sheet = new Option<string>("--sheet") { Description = "Play nothing: save a contact sheet per world and mode", HelpName = "DIR" };
        var hand = new Option<int?>(HandOption) { Hidden = true };
        var command = new Command("levels", "Play every level with the autopilot")
        {
            world, number, hard, seed, jobs, flawless, sheet, hand,
        };
        command.SetAction(given =>
        {
            // An option that was not given is null and falls back to the level's own value, so it
            // filters nothing out.
            LevelId[] levels =
            [
                .. from level in AllLevels()
                   where level.World == (given.GetValue(world) ?? level.World)
                   where level.Number == (given.GetValue(number) ?? level.Number)
                   where level.Hard == (given.GetValue(hard) ?? level.Hard)
                   select level,
            ];
            if (given.GetValue(sheet) is { } folder)
            {
                LevelSheets.Save(levels, folder);
                return 0;
            }

            // No more hands than levels, and at least one, which also keeps the remainder below
            // from dividing by zero.
            int hands = Math.Max(1, Math.Min(given.GetValue(jobs), levels.Length));
            if (given.GetValue(hand) is not { } mine)
                return Report(levels, given.GetValue(seed), hands);

            var skill = given.GetValue(flawless) ? Skill.Flawless : Skill.Competent;
            // With 3 hands, hand 1 plays the levels at index 1, 4, 7 and so on. Nothing else may
            // be written to standard output here, as Report parses each line.
            foreach (var level in levels.Where((_, index) => index % hands == mine))
                Console.WriteLine(JsonSerializer.Serialize(LevelTrial.Run(level, given.GetValue(seed), skill)));
            return 0;
        });
        return command;
    }

    /// <summary>
    /// Starts a game just to read its data, and disposes of it before the caller starts another.
    /// The list is filled before that happens.
    /// </summary>
    private static List<LevelId> AllLevels()
    {
        using var game = new Driver();
        return
        [
            .. from world in DataGame.instance.worlds
               from hard in (bool[])[false, true]
               from number in Enumerable.Range(1, (hard ? world.hardcore : world.levels).Length)
               select new LevelId(world.index + 1, number, hard),
        ];
    }

    private static int Report(LevelId[] levels, int seed, int hands)
    {
        var watch = Stopwatch.StartNew();
        // The array starts all the players at once and keeps them; a lazy sequence would start new
        // ones each time it was read.
        var players = Enumerable.Range(0, hands).Select(StartPlayer).ToArray();
        List<LevelTrial> trials = [];
        foreach (var (index, level) in levels.Index())
        {
            // Waits for the player whose turn it is, so results appear in level order even if
            // others are ahead. With 3 hands, index 4 is the second line of player 1. A null line
            // means that the player's output has ended, and each level still due from it fails.
            trials.Add(players[index % hands].StandardOutput.ReadLine() is { } line
                ? JsonSerializer.Deserialize<LevelTrial>(line)!
                : new LevelTrial(level, 0, 0, "its process ended early"));
            Console.WriteLine(trials[^1]);
        }
        // By now a line, or the end of the output, has been read for every level, so no player is
        // left waiting for its output to be taken.
        foreach (var player in players)
        {
            player.WaitForExit();
            player.Dispose();
        }

        foreach (var world in trials.GroupBy(trial => $"world {trial.Level.World}{(trial.Level.Hard ? " hard" : "")}"))
        {
            Console.WriteLine(
                $"{world.Key,-13} median {Bench.Median(world.Select(trial => trial.Seconds)),3:0} s, "
                + $"longest {world.Max(trial => trial.Seconds),3:0} s, {world.Sum(trial => trial.HeartsLost)} hearts lost");
        }

        int failed = trials.Count(trial => trial.Fault is not null);
        Console.WriteLine(
            $"levels (seed {seed}): {trials.Count} played, {failed} failed, {trials.Sum(trial => trial.HeartsLost)} hearts lost, "
            + $"median {Bench.Median(trials.Select(trial => trial.Seconds)):0} s of play, {watch.Elapsed.TotalSeconds:0.0} s");
        // A run that played nothing does not pass either.
        return trials.Count > 0 && failed == 0 ? 0 : 1;
    }

    /// <summary>Runs this same command again, for one hand of its levels.</summary>
    private static Process StartPlayer(int hand) => Process.Start(new ProcessStartInfo(
        Path.Combine(AppContext.BaseDirectory, nameof(Playtest)), [.. Environment.GetCommandLineArgs()[1..], HandOption, $"{hand}"])
    {
        // Report reads the trials from this stream. Standard error is not redirected, so a
        // player's crash message still reaches the console.
        RedirectStandardOutput = true,
    })!;
}
