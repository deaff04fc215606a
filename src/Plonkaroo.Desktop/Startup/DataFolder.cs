namespace Plonkaroo.Desktop;

/// <summary>The player's folder, held for one running copy of the game. The system lets go of it even after a kill.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            string probe = Path.Combine(FullPath, $"probe-{Environment.ProcessId}");
            using var file = File.Create(probe, bufferSize: 0, FileOptions.DeleteOnClose);
            file.WriteByte(0);
        }
        catch (Exception error) when (error is ArgumentException || SafeFile.IsFileError(error))
        {
            throw new StartupException($"cannot write to the data folder '{path}': {error.Message}");
        }

        try
        {
            _lock = File.Open(Path.Combine(FullPath, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"the data folder '{FullPath}' is in use by another copy of the game.");
        }
        catch (UnauthorizedAccessException error)
        {
            throw new StartupException($"cannot lock the data folder '{FullPath}': {error.Message}");
        }
    }

    /// <summary>On Linux this follows <c>XDG_DATA_HOME</c>.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "plonkaroo");

    public string FullPath { get; }

    public void Dispose() => _lock.Dispose();
}
