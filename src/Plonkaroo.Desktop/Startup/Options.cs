/*
 * Turns the command line into an Options record and hands it to the caller's function, whose
 * result becomes the exit code. Parsing finishes first: a wrong argument is reported to standard
 * error and the function is not called. Otherwise the root command's action builds the record,
 * while a request for help or the version runs that action instead.
 */
using System.CommandLine;

namespace Plonkaroo.Desktop;

/// <summary>The command line.</summary>
/// <param name="Size">Null fits the window to the monitor.</param>
public sealed record Options(string DataFolder, PixelSize? Size, ServiceOptions Services)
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
        // An empty or blank name is refused here as a usage error, before DataFolder tries to
        // create it.
        folder.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
                result.AddError("--data-dir must name a folder.");
        });
        var size = PixelSize.Option("The size of the window; by default it fits the monitor");
        var backend = new Option<string>("--backend")
        {
            Description = "The backend's store; players who name the same file can be friends",
            HelpName = "FILE",
        };
        var offline = new Option<bool>("--offline") { Description = "Play with the backend unreachable" };
        var link = new Option<string>("--link") { Description = "Open the game from an invitation link", HelpName = "URL" };
        var command = new RootCommand("Plonkaroo: bounce a hungry vorble through four worlds of snacks.")
        {
            folder, size, backend, offline, link,
        };
        // Runs only inside Invoke below, once the errors have been ruled out.
        command.SetAction(given => run(new Options(
            given.GetRequiredValue(folder),
            given.GetValue(size),
            new ServiceOptions
            {
                BackendFile = given.GetValue(backend),
                Offline = given.GetValue(offline),
                Link = given.GetValue(link),
            })));

        // Without a replacer, an argument that starts with @ is taken literally instead of being
        // read as a file of further arguments.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
        {
            // Only the first error is shown. Report's own code, 1, is dropped in favour of 2,
            // which tells a usage error from a refused start.
            new StartupException($"{first.Message} See --help.").Report();
            return UsageError;
        }
        // With the library's handler off, an exception that escapes the run reaches the caller
        // instead of being turned into an exit code.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
