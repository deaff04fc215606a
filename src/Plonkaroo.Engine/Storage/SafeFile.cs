namespace Plonkaroo.Engine;

/// <summary>Writes files so that a kill or a full disk leaves the old content or the new one, never a part.</summary>
public static class SafeFile
{
    /// <summary>False, with a line in the log, when the file could not be replaced.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            if (new FileInfo(path) is { Exists: true, IsReadOnly: true } file)
            {
                EngineLog.Error($"{path} is read-only; it is replaced, so that nothing is lost.");
                file.IsReadOnly = false;
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            EngineLog.Error($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>Renames a file to <c>NAME.reason</c>, numbered so that it replaces nothing. False when it stays.</summary>
    public static bool SetAside(string path, string reason)
    {
        string aside = $"{path}.{reason}";
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{path}.{reason}-{number}";
        try
        {
            if (!File.Exists(path))
                return true;
            File.Move(path, aside);
            EngineLog.Error($"{path} ({reason}) was kept as {aside}.");
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            EngineLog.Error($"Could not set {path} aside: {error.Message}");
            return false;
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
