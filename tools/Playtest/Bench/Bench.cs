using System.Diagnostics;
using Plonkaroo.Desktop;
using Raylib_cs;

namespace Plonkaroo.Playtest;

/// <summary>What a benchmark measures with: the window, the bare window's figures, and the program as it ships.</summary>
public sealed class Bench(PixelSize size, string program) : IDisposable
{
    private const string BackdropSprite = "1_bg";
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 240;

    private readonly string _backdrop = FindBackdrop();
    private readonly List<DirectoryInfo> _folders = [];
    private Viewer? _viewer;

    /// <summary>This program's own executable.</summary>
    public static string Playtest => Path.Combine(AppContext.BaseDirectory, nameof(Playtest));

    /// <summary>The window, which opens when it is first needed.</summary>
    public Viewer Viewer => _viewer ??= new Viewer(size);

    public static double Median(IEnumerable<double> values) => values.Order().ToArray() is var all ? all[all.Length / 2] : 0;

    /// <summary>A new player's game in this window. It draws only while it is measured.</summary>
    public Driver NewGame() => new(new DriverOptions { Size = size, Viewer = Viewer });

    /// <summary>An empty folder, which is removed with the bench.</summary>
    public string NewFolder()
    {
        _folders.Add(Directory.CreateTempSubdirectory("plonkaroo-"));
        return _folders[^1].FullName;
    }

    /// <summary>The median milliseconds of a whole frame: stepped, drawn and shown.</summary>
    /// <param name="frame">Runs one frame of the driver.</param>
    public double MedianFrame(Action frame, int warmUp = WarmUpFrames, int measured = MeasuredFrames) =>
        Drawing(() => MedianMilliseconds(frame, warmUp, measured));

    /// <summary>
    /// The median milliseconds of a whole frame and of the bare window's, taken in turns, a run of each at a time, so that
    /// other work on the machine slows both alike. The first frames of a run are left out: each pays for the one before.
    /// </summary>
    /// <param name="frame">Runs one frame of the driver.</param>
    public (double Frame, double Bare) MedianFrameBesideBare(Action frame)
    {
        const int turns = 8, settling = 5;
        _ = Viewer;
        var backdrop = BareWindow.LoadBackdrop(_backdrop);
        var medians = Drawing(() =>
        {
            var (frames, bares) = (new List<double>(), new List<double>());
            for (int i = 0; i < WarmUpFrames; i++)
                frame();
            for (int turn = 0; turn < turns; turn++)
            {
                frames.AddRange(Times(frame, MeasuredFrames / turns)[settling..]);
                bares.AddRange(Times(() => BareWindow.DrawFrame(backdrop), MeasuredFrames / turns)[settling..]);
            }
            return (Median(frames), Median(bares));
        });
        Raylib.UnloadTexture(backdrop);
        return medians;
    }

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

    /// <summary>
    /// The milliseconds from the frame in which the finger goes down, or in which something else starts, to the end of the
    /// first frame that shows each of what follows, each frame lasting at least its share of a second, as in a window paced to
    /// the game's frame rate. Call it while the driver draws.
    /// </summary>
    /// <param name="started">Whether what it waits from has happened, in the frame just run; null for the finger going down.</param>
    public static double[] TimeToShow(Driver game, Action press, Func<bool>? started, params Func<bool>[] shown)
    {
        double minimum = 1000 / game.Options.FramesPerSecond;
        double[] elapsed = new double[shown.Length];
        bool[] seen = new bool[shown.Length];
        bool pressed = false;
        var watch = Stopwatch.StartNew();
        void Lap()
        {
            double frame = Math.Max(minimum, watch.Elapsed.TotalMilliseconds);
            watch.Restart();
            pressed |= started?.Invoke() ?? Pointer.WentDown;
            for (int i = 0; pressed && i < shown.Length; i++)
            {
                if (!seen[i])
                    (elapsed[i], seen[i]) = (elapsed[i] + frame, shown[i]());
            }
        }

        game.Stepped += Lap;
        try
        {
            press();
            game.WaitUntil(() => seen.All(one => one));
        }
        finally
        {
            game.Stepped -= Lap;
        }
        return elapsed;
    }

    /// <param name="shaderCache">Where the graphics driver keeps the shaders that it has compiled; null for its own place.</param>
    public WatchedProgram LaunchGame(string dataFolder, string? shaderCache = null) =>
        new(program, [], dataFolder, size, shaderCache);

    public WatchedProgram LaunchBare(string dataFolder) => new(Playtest, [BareWindow.Verb, _backdrop], dataFolder, size);

    /// <summary>The resident megabytes of the bare window's process.</summary>
    public double BareMemory()
    {
        using var bare = LaunchBare(NewFolder());
        return bare.SettledMegabytes();
    }

    public void Dispose()
    {
        _viewer?.Dispose();
        _folders.ForEach(folder => folder.Delete(recursive: true));
    }

    private static string FindBackdrop()
    {
        using var game = new Driver();
        return Assets.PathOf(Assets.Sprite(BackdropSprite)!.Texture.File);
    }

    private static double MedianMilliseconds(Action frame, int warmUp, int measured) =>
        Median(Times(frame, warmUp + measured)[warmUp..]);

    private static double[] Times(Action frame, int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    })];

    private T Drawing<T>(Func<T> measure)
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
