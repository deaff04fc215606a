using System.Diagnostics;
using System.Globalization;
using System.Threading;
using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

/// <summary>A program with a window, started in a process of its own and followed through its log. Disposing it kills it.</summary>
public sealed class WatchedProgram : IDisposable
{
    /// <summary>The variable that tells Mesa's drivers, which draw under a virtual display, where to keep their shaders.</summary>
    private const string ShaderCacheVariable = "MESA_SHADER_CACHE_DIR";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    private readonly Stopwatch _sinceLaunch;
    private readonly Process _process;
    private readonly string _log;

    /// <param name="shaderCache">Where the graphics driver keeps the shaders that it has compiled; null for its own place.</param>
    public WatchedProgram(string program, string[] arguments, string dataFolder, PixelSize size, string? shaderCache = null)
    {
        _log = Path.Combine(dataFolder, RollingLog.FileName);
        File.Delete(_log);
        var start = new ProcessStartInfo(program, [.. arguments, "--data-dir", dataFolder, "--size", size.ToString()]);
        if (shaderCache is not null)
            start.Environment[ShaderCacheVariable] = shaderCache;
        _sinceLaunch = Stopwatch.StartNew();
        _process = Process.Start(start)!;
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

    /// <returns>The number that the log gives after the text, once it holds the text.</returns>
    public double LoggedNumber(string text)
    {
        WaitForLog(text);
        string rest = ReadLog().Split(text, 2)[1].TrimStart();
        return double.Parse(rest[..rest.IndexOf(' ')], CultureInfo.InvariantCulture);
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
