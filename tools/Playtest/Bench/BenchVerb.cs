using System.CommandLine;
using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

internal sealed class BenchVerb : IVerb
{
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
        var command = new Command("bench", "Measure speed and memory beside a bare window") { check, size, only, program };
        command.SetAction(given =>
        {
            using var bench = new Bench(given.GetValue(size) ?? new DriverOptions().Size, given.GetRequiredValue(program));
            return Run(bench, given.GetValue(only), given.GetValue(check));
        });
        return command;
    }

    private static int Run(Bench bench, string? only, bool check)
    {
        var (figures, missed, failed) = (0, 0, 0);
        Console.WriteLine(Figure.Heading);
        foreach (var (name, _, measure) in Discovery.Methods<BenchmarkAttribute, Func<Bench, IEnumerable<Figure>>>(only))
        {
            try
            {
                foreach (var figure in measure(bench))
                {
                    Console.WriteLine(figure);
                    figures++;
                    missed += figure.Missed ? 1 : 0;
                }
            }
            catch (PlaytestException error)
            {
                Console.WriteLine($"FAIL {name}: {error.Message}");
                failed++;
            }
        }

        Console.WriteLine($"bench: {figures} figures, {missed} missed, {failed} failed");
        return figures == 0 || failed > 0 || (check && missed > 0) ? 1 : 0;
    }
}
