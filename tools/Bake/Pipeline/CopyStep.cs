/*
 * Plans one job for each file under the listed asset folders, its relative path serving as both
 * job name and output path.
 */
namespace Plonkaroo.Bake;

/// <summary>The sources that the game reads as they are.</summary>
public sealed class CopyStep : IBakeStep
{
    private static readonly string[] Folders = ["data", "font", "levels", "pages", "shaders", "text"];

    /// <summary>
    /// Planning reads each file for its fingerprint; a job that is due reads it again.
    /// </summary>
    public IEnumerable<BakeJob> Plan(Repository repository) =>
        from folder in Folders
        from source in repository.Sources(folder)
        let path = Repository.Relative(repository.Assets, source)
        select new BakeJob(path, Fingerprint.OfFiles(source), () => [new BakedFile(path, File.ReadAllBytes(source))]);
}
