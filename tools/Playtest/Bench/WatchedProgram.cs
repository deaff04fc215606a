using System.Diagnostics;
using System.Threading;
using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

/// <summary>A program with a window, started in a process of its own and followed through its log. Disposing it kills it.</summary>
public sealed class WatchedProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    private readonly Stopwatch _sinceLaunch;
    private readonly Process _process;
    private readonly string _log;

    public WatchedProgram(string program, string[] arguments, string dataFolder, PixelSize size)
    {
        _log = Path.Combine(dataFolder, RollingLog.FileName);
        File.Delete(_log);
        _sinceLaunch = Stopwatch.StartNew();
        _process = Process.Start(program, [.. arguments, "--data-dir", dataFolder, "--size", size.ToString()]);
    }

    /// <summary>The real program, as it was built beside this one.</summary>
    public static string Game => Path.Combine(AppContext.BaseDirectory, typeof(GameLoop).Assembly.GetName().Name!);

    /// <summary>The resident memory, a few seconds after the first frame.</summary>
    public double SettledMegabytes()
    {
        WaitForLog(GameLoop.FirstFrameLine);
        Thread.Sleep(Settling);
        _process.Refresh();
        return _process.WorkingSet64 / 1e6;
    }

    /// <returns>The milliseconds from the launch until the log holds the text.</returns>
    public double WaitForLog(string text)
    {
        while (!File.Exists(_log) || !ReadLog().Contains(text))
        {
            if (_process.HasExited || _sinceLaunch.Elapsed > Patience)
                throw new PlaytestException($"The program never logged \"{text}\".");
            Thread.Sleep(3);
        }
        return _sinceLaunch.Elapsed.TotalMilliseconds;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private string ReadLog()
    {
        using var reader = new StreamReader(File.Open(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
