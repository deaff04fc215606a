namespace Plonkaroo.Bake;

/// <summary>Where the sources are, and where what is made from them goes.</summary>
public sealed class Repository(string root)
{
    public string Assets { get; } = Path.Combine(root, "assets");

    /// <summary>What ships with the game.</summary>
    public string Content { get; } = Path.Combine(root, "artifacts", "content");

    /// <summary>What only serves to make the next bake quicker.</summary>
    public string Cache { get; } = Path.Combine(root, "artifacts", "bake");

    public static Repository Find()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Plonkaroo.slnx")))
            {
                return new Repository(folder.FullName);
            }
        }
        throw new DirectoryNotFoundException("Bake only runs from inside the repository.");
    }

    /// <summary>The full paths of the files under a folder of assets/, always in the same order.</summary>
    public string[] Sources(string folder, string pattern = "*") => FilesUnder(Path.Combine(Assets, folder), pattern);

    /// <summary>
    /// Stands for the code in one folder of this tool, the formats and the libraries. A step adds it to its
    /// fingerprints, so that a change to the step bakes its own files again and no others.
    /// </summary>
    public string CodeFingerprint(string folder) => Fingerprint.OfFiles([
        .. FilesUnder(Path.Combine(root, "tools", "Bake", folder), "*.cs"),
        .. FilesUnder(Path.Combine(root, "tools", "Bake", "Pictures"), "*.cs"),
        .. FilesUnder(Path.Combine(root, "src", "Plonkaroo.Engine", "Assets", "Formats"), "*.cs"),
        .. Directory.GetFiles(root, "Directory.Packages.props")]);

    /// <summary>A path from a folder, with forward slashes on every system.</summary>
    public static string Relative(string folder, string path) => Path.GetRelativePath(folder, path).Replace('\\', '/');

    public static string[] FilesUnder(string folder, string pattern = "*") => Directory.Exists(folder)
        ? [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];
}
