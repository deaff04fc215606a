using System.Diagnostics;
using Plonkaroo.Desktop;
using Raylib_cs;

namespace Plonkaroo.Playtest;

/// <summary>What a benchmark measures with: the window, the bare window's figures, and the program as it ships.</summary>
public sealed class Bench : IDisposable
{
    private const string BackdropSprite = "1_bg";
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 240;

    private readonly PixelSize _size;
    private readonly string _program;
    private readonly string _backdrop;

    public Bench(PixelSize size, string program)
    {
        (_size, _program) = (size, program);
        using (new Driver())
            _backdrop = Assets.PathOf(Assets.Sprite(BackdropSprite)!.Texture.File);

        Viewer = new Viewer(size);
        var backdrop = BareWindow.LoadBackdrop(_backdrop);
        BareFrame = MedianMilliseconds(() => BareWindow.DrawFrame(backdrop));
        Raylib.UnloadTexture(backdrop);
    }

    public Viewer Viewer { get; }

    /// <summary>The median milliseconds of the bare window's frame.</summary>
    public double BareFrame { get; }

    public static double Median(IEnumerable<double> values) => values.Order().ToArray() is var all ? all[all.Length / 2] : 0;

    /// <summary>A new player's game in this window. It draws only while it is measured.</summary>
    public Driver NewGame() => new(new DriverOptions { Size = _size, Viewer = Viewer });

    /// <summary>The median milliseconds of a whole frame: stepped, drawn and shown.</summary>
    /// <param name="frame">Runs one frame of the driver.</param>
    public double MedianFrame(Action frame) => Drawing(() => MedianMilliseconds(frame));

    /// <summary>The milliseconds of the longest whole frame while the driver does something.</summary>
    public double LongestFrame(Driver game, Action scenario) => Drawing(() =>
    {
        game.Step(WarmUpFrames);
        var watch = Stopwatch.StartNew();
        double longest = 0;
        void Lap()
        {
            longest = Math.Max(longest, watch.Elapsed.TotalMilliseconds);
            watch.Restart();
        }

        game.Stepped += Lap;
        scenario();
        game.Stepped -= Lap;
        return longest;
    });

    public WatchedProgram LaunchGame(string dataFolder) => new(_program, [], dataFolder, _size);

    public WatchedProgram LaunchBare(string dataFolder) =>
        new(Path.Combine(AppContext.BaseDirectory, nameof(Playtest)), [BareWindow.Verb, _backdrop], dataFolder, _size);

    public void Dispose() => Viewer.Dispose();

    private static double MedianMilliseconds(Action frame) => Median(Enumerable.Range(0, WarmUpFrames + MeasuredFrames).Select(_ =>
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).ToArray()[WarmUpFrames..]);

    private double Drawing(Func<double> measure)
    {
        Viewer.Live = true;
        try
        {
            return measure();
        }
        finally
        {
            Viewer.Live = false;
        }
    }
}
