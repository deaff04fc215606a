/*
 * Runs a full bake when given no arguments, or draws a contact sheet for "sheet" with two or three
 * more, and turns the outcome into an exit code: 0 for done, 1 for faulty sources, 2 for wrong
 * usage.
 */
using Plonkaroo.Bake;
using Plonkaroo.Bake.Art;
using Plonkaroo.Bake.Audio;
using Plonkaroo.Bake.Font;

try
{
    Repository repository = Repository.Find();
    switch (args)
    {
        case []:
            new Oven(repository).Bake([new ArtStep(), new FontStep(), new AudioStep(), new CopyStep()]);
            return 0;
        case ["sheet", string atlas, string picture, .. { Length: <= 1 } filter]:
            ContactSheet.Save(repository, atlas, picture, filter.FirstOrDefault() ?? "");
            return 0;
        default:
            Console.Error.WriteLine("""
                Usage: Bake                                 bake assets/ into artifacts/content
                       Bake sheet ATLAS OUT.png [FILTER]    draw the sprites whose name matches, with their names
                """);
            return 2;
    }
}
catch (Exception error) when (SourceException.Within(error) is { Count: > 0 } faults)
{
    // Parallel jobs can report the same fault, which is printed once. Other exceptions fail the
    // filter above and go uncaught.
    foreach (string fault in faults.Select(fault => fault.Message).Distinct())
    {
        Console.Error.WriteLine(fault);
    }
    return 1;
}
