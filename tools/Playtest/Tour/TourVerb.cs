/*
 * Provides the tour command, which runs the discovered stops one after another and reports on
 * each. Describe turns the arguments into DriverOptions and perhaps a Viewer, Run goes through the
 * stops and prints the totals, and Visit plays one stop in a fresh Driver and returns its faults
 * as text. The Viewer is shared by all the stops, so its picture count covers the whole tour,
 * while the Driver and ServiceOptions are made anew for each.
 */
using System.CommandLine;
using System.Diagnostics;
using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

/// <summary>Visits every stop, each in a game of its own, and goes on after one that fails.</summary>
internal sealed class TourVerb : IVerb
{
    public Command Describe()
    {
        var folder = new Option<string>("--out") { Description = "Where pictures go; without it, only check", HelpName = "DIR" };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "fr", "vb");
        var size = PixelSize.Option("The size of the pictures, 720x1280 unless given");
        var only = new Option<string>("--only") { Description = "Just the stops with this in their name", HelpName = "NAME" };
        var watch = new Option<bool>("--watch") { Description = "Show every frame, in real time" };
        var command = new Command("tour", "Picture every screen and check its texts") { folder, language, size, only, watch };
        command.SetAction(given =>
        {
            var options = new DriverOptions { Language = given.GetRequiredValue(language) };
            options = options with { Size = given.GetValue(size) ?? options.Size };
            // Without a folder or --watch there is no viewer at all, and the stops run only as
            // checks. When there is one, it is disposed after Run has returned.
            using var viewer = given.GetValue(folder) is null && !given.GetValue(watch)
                ? null
                : new Viewer(options.Size, given.GetValue(watch)) { Folder = given.GetValue(folder), Live = given.GetValue(watch) };
            return Run(options with { Viewer = viewer }, given.GetValue(only));
        });
        return command;
    }

    private static int Run(DriverOptions options, string? only)
    {
        var watch = Stopwatch.StartNew();
        var (stops, failed) = (0, 0);
        foreach (var (name, mark, visit) in Discovery.Methods<TourStopAttribute, Action<Driver>>(only))
        {
            var faults = Visit(name, visit, options with { Services = new ServiceOptions { Offline = mark.Offline } });
            Console.WriteLine($"{(faults.Count == 0 ? "ok  " : "FAIL")} {name}");
            faults.ForEach(fault => Console.WriteLine($"     {fault.ReplaceLineEndings("\n     ")}"));
            stops++;
            // Counts stops rather than faults: a stop with three faults adds 1.
            failed += Math.Sign(faults.Count);
        }

        Console.WriteLine(
            $"tour ({options.Language}, {options.Size}): {stops} stops, {failed} failed, "
            + $"{options.Viewer?.PictureCount ?? 0} pictures, {watch.Elapsed.TotalSeconds:0.0} s");
        // A run that matched no stop also returns 1, so a mistyped --only does not pass for
        // success.
        return stops > 0 && failed == 0 ? 0 : 1;
    }

    private static List<string> Visit(string name, Action<Driver> visit, DriverOptions options)
    {
        // Faults gather from two sources: overflows, which let the visit go on, and exceptions,
        // which end it. The inner catch runs while the game is still alive, so it can draw the
        // failing screen; the outer one takes what goes wrong in creating or disposing the game,
        // or in saving that picture.
        List<string> faults = [];
        try
        {
            using var game = new Driver(options);
            game.Overflowed += faults.Add;
            if (options.Language == Strings.langCodes[Strings.vorbleish])
            {
                PreferJokeLanguage();
                game.Stepped += PreferJokeLanguage;
            }
            try
            {
                visit(game);
            }
            catch (Exception error)
            {
                faults.Add(error is PlaytestException ? error.Message : error.ToString());
                options.Viewer?.Save(game.Draw(), $"failed-{name}");
            }
        }
        catch (Exception error)
        {
            faults.Add(error.ToString());
        }
        return faults;
    }

    /// <summary>No system speaks it, so it is put in the profile as the player's choice.</summary>
    private static void PreferJokeLanguage()
    {
        // Also true while there is no instance yet. It runs once at the start and again on each
        // step, and stops writing once the manager is ready.
        if (PrimaryManager.instance is not { ready: true })
            Strings.setLang(PlayerData.instance.lang = Strings.vorbleish);
    }
}
