namespace Plonkaroo.Local;

/// <summary>The backend's mail. Each message is a text file that only this computer's user can read.</summary>
internal sealed class Outbox(string folder)
{
    public void Send(long time, string recipient, string body)
    {
        Directory.CreateDirectory(folder);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var name = $"{Core.EPOCH.AddSeconds(time):yyyy-MM-dd-HHmmss}-{Secrets.NewToken()[..6]}.txt";
        using var mail = new StreamWriter(Path.Combine(folder, name), options);
        mail.Write($"To: {recipient}\n\n{body}\n");
    }
}
