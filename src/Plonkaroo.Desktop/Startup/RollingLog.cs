using System.Text;
using System.Threading;

namespace Plonkaroo.Desktop;

/// <summary>Writes the engine's log to the data folder, in two small files: the current one and the one before it.</summary>
public sealed class RollingLog : IDisposable
{
    public const string FileName = "log.txt";
    public const string OlderFileName = "log.old.txt";
    public const int FullSize = 256 * 1024;

    private readonly Lock _gate = new();
    private readonly string _folder;

    public RollingLog(string folder)
    {
        _folder = folder;
        EngineLog.Written += Write;
    }

    public void Dispose() => EngineLog.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        var file = new FileInfo(Path.Combine(_folder, FileName));
        lock (_gate)
        {
            try
            {
                if (file is { Exists: true, Length: >= FullSize })
                    File.Move(file.FullName, Path.Combine(_folder, OlderFileName), overwrite: true);
                string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-5} {message}{Environment.NewLine}";
                File.AppendAllBytes(file.FullName, Encoding.UTF8.GetBytes(line));
            }
            catch (Exception error) when (SafeFile.IsFileError(error))
            {
                // A full disk is no reason to stop playing, and the line may be the one that says so.
                Console.Error.WriteLine(message);
            }
        }
    }
}
