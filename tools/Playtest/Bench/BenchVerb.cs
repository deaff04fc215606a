/*
 * Acts as both parent and child of a benchmark run. Without --here, RunApart starts the playtest
 * executable again for each matching benchmark, passing that hidden option; the child then goes
 * through RunHere, which measures and prints one figure a line. The parent echoes and counts those
 * lines, and judges the whole by their marks and the exit codes. So the child's standard output
 * must hold nothing but figures.
 */
using System.CommandLine;
using System.Diagnostics;
using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

/// <summary>Runs each benchmark in a process of its own, so that none finds the code warm or the memory used by another.</summary>
internal sealed class BenchVerb : IVerb
{
    private const string Verb = "bench";

    public Command Describe()
    {
        var check = new Option<bool>("--check") { Description = "Fail when a figure misses its target" };
        var size = PixelSize.Option("The size of the window, 720x1280 unless given");
        var only = new Option<string>("--only") { Description = "Just those whose Class.Method contains this", HelpName = "NAME" };
        var program = new Option<string>("--program")
        {
            Description = "The game's executable, for the start-up figures; a published one is what players get",
            HelpName = "FILE",
            DefaultValueFactory = _ => WatchedProgram.Game,
        };
        var here = new Option<string>("--here") { Description = "Run this benchmark in this process", Hidden = true };
        var command = new Command(Verb, "Measure speed and memory beside a bare window") { check, size, only, program, here };
        command.SetAction(given =>
        {
            var window = given.GetValue(size) ?? new DriverOptions().Size;
            string game = Path.GetFullPath(given.GetRequiredValue(program));
            // The name of --here comes last because RunApart appends the benchmark's name to these
            // arguments as its value. Size and program are settled beforehand, so that each child
            // measures with the same ones.
            return given.GetValue(here) is { } name
                ? RunHere(name, window, game)
                : RunApart(given.GetValue(only), given.GetValue(check), [size.Name, $"{window}", program.Name, game, here.Name]);
        });
        return command;
    }

    private static IEnumerable<(string Name, Func<Bench, IEnumerable<Figure>> Measure)> Benchmarks(string? only) =>
        Discovery.Methods<BenchmarkAttribute, Func<Bench, IEnumerable<Figure>>>(only).Select(found => (found.Name, found.Call));

    private static int RunApart(string? only, bool check, string[] arguments)
    {
        var (figures, missed, failed) = (0, 0, 0);
        Console.WriteLine(Figure.Heading);
        foreach (var (name, _) in Benchmarks(only))
        {
            using var child = Process.Start(new ProcessStartInfo(Bench.Playtest, [Verb, .. arguments, name]) { RedirectStandardOutput = true })!;
            while (child.StandardOutput.ReadLine() is { } line)
            {
                Console.WriteLine(line);
                figures++;
                // A figure's text puts its verdict last on the line, so the ending is enough to
                // tell a miss.
                missed += line.EndsWith(Figure.MissedMark) ? 1 : 0;
            }
            child.WaitForExit();
            failed += child.ExitCode == 0 ? 0 : 1;
        }

        Console.WriteLine($"bench: {figures} figures, {missed} missed, {failed} failed");
        // No figures at all is a failure too, as when --only matches nothing; misses count only
        // with --check.
        return figures == 0 || failed > 0 || (check && missed > 0) ? 1 : 0;
    }

    private static int RunHere(string name, PixelSize size, string program)
    {
        try
        {
            using var bench = new Bench(size, program);
            // The filter matches parts of names, so A.Frame would also find A.FrameTwo; only the
            // exact name may run.
            foreach (var figure in Benchmarks(name).Single(found => found.Name == name).Measure(bench))
                Console.WriteLine(figure);
            return 0;
        }
        catch (PlaytestException error)
        {
            // Goes to standard error, which the parent does not redirect, so it is not counted as
            // a figure.
            Console.Error.WriteLine($"FAIL {name}: {error.Message}");
            return 1;
        }
    }
}
