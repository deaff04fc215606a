using System.CommandLine;

namespace Plonkaroo.Desktop;

/// <summary>The command line.</summary>
/// <param name="Size">Null fits the window to the monitor.</param>
public sealed record Options(string DataFolder, PixelSize? Size)
{
    private const int UsageError = 2;

    /// <summary>Calls <paramref name="run"/>, unless the arguments are wrong or only ask for the help or the version.</summary>
    /// <returns>The exit code.</returns>
    public static int Parse(string[] args, Func<Options, int> run)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "The folder for the profile, the settings and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => Desktop.DataFolder.DefaultPath,
        };
        var size = PixelSize.Option("The size of the window; by default it fits the monitor");
        var command = new RootCommand("Plonkaroo: bounce a hungry vorble through four worlds of snacks.") { folder, size };
        command.SetAction(result => run(new Options(result.GetRequiredValue(folder), result.GetValue(size))));

        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
        {
            new StartupException($"{first.Message} See --help.").Report();
            return UsageError;
        }
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
