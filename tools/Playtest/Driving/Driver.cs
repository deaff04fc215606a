using System.Runtime.CompilerServices;
using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

/// <summary>
/// Runs the real game on a manual clock and a seed, and acts on it as a player would. A fault of the game is thrown, as a
/// <see cref="PlaytestException"/>, at the end of its frame. One driver lives at a time. Times are seconds of the manual clock.
/// </summary>
public sealed partial class Driver : IDisposable, IFinger
{
    /// <summary>How long a wait lasts before it fails, unless told otherwise.</summary>
    public const double Patience = 20;

    private const int LongestRecord = 4096;

    private readonly List<string> _faults = [];
    private readonly string _firstFolder;
    private GameRun? _run;
    private int _starts;
    private bool _failed;
    private double _unseenSeconds;

    /// <summary>Starts the game with the usual options and runs its first frame.</summary>
    public Driver()
        : this(null)
    {
    }

    /// <summary>Starts the game and runs its first frame.</summary>
    public Driver(DriverOptions? options)
    {
        Options = options ?? new DriverOptions();
        Clock = new ManualClock(Options.StartTime, Options.TimeZone);
        DataFolder = _firstFolder = Options.DataFolder is { } folder
            ? Directory.CreateDirectory(folder).FullName
            : Directory.CreateTempSubdirectory("plonkaroo-").FullName;
        Faults.Reported += _faults.Add;
        EngineLog.Written += OnLog;
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised after every frame: the place for a rule that must always hold.</summary>
    public event Action? Stepped;

    /// <summary>A change takes effect at the next <see cref="Restart"/>, or at once for the frame rate.</summary>
    public DriverOptions Options { get; set; }

    public string DataFolder { get; private set; }

    /// <summary>Setting it changes the wall clock alone, as a player who cheats would.</summary>
    public ManualClock Clock { get; }

    public GameRun Run => _run ?? throw new InvalidOperationException("The game is closed.");

    /// <summary>The clipboard, and the pages that were opened.</summary>
    public MemoryShell Shell { get; } = new();

    /// <summary>The names of the latest clips played, oldest first.</summary>
    public List<string> Sounds { get; } = new(LongestRecord);

    /// <summary>The latest lines of the log, oldest first.</summary>
    public List<string> Log { get; } = [];

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
            StepBy(1 / Options.FramesPerSecond);
    }

    /// <summary>Lets time pass, for a rule about time. To see something happen, use <see cref="WaitUntil"/>.</summary>
    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * Options.FramesPerSecond));

    public void WaitUntil(Func<bool> done, double seconds = Patience, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        if (!TryWaitUntil(done, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    public bool TryWaitUntil(Func<bool> done, double seconds = Patience)
    {
        for (double waited = 0; !done(); waited += 1 / Options.FramesPerSecond)
        {
            if (waited >= seconds)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>One frame that lasts this long, as when the computer sleeps with the game in front.</summary>
    public void Jump(TimeSpan time) => StepBy(time.TotalSeconds);

    /// <summary>Without the focus the game is in the background: steps move the clock, and no frame runs.</summary>
    public void SetFocus(bool focused)
    {
        if (!focused)
            Pointer.Push(Pointer.Position, down: false);
        Host.SetPaused(!focused);
        Step();
    }

    /// <summary>Leaves the window for a while and comes back.</summary>
    public void GoAway(TimeSpan time)
    {
        SetFocus(false);
        Jump(time);
        SetFocus(true);
    }

    /// <summary>Gives the window another size; the game's screen is what fits in it.</summary>
    public void Resize(int width, int height)
    {
        Options = Options with { Size = new PixelSize(width, height) };
        var screen = Letterbox.In(Options.Size).Size;
        Screen.Resize(screen.Width, screen.Height);
        Step();
    }

    /// <summary>Closes the game, which saves, and opens it again on the same data folder.</summary>
    /// <param name="whileClosed">For a scenario that tampers with the files.</param>
    public void Restart(TimeSpan after = default, Action? whileClosed = null)
    {
        Close();
        ThrowFaults();
        whileClosed?.Invoke();
        Clock.Now += after;
        Start();
    }

    public void Dispose()
    {
        try
        {
            Close();
        }
        finally
        {
            Faults.Reported -= _faults.Add;
            EngineLog.Written -= OnLog;
            if (Options.DataFolder is null && Directory.Exists(_firstFolder))
                Directory.Delete(_firstFolder, recursive: true);
        }

        // An earlier failure is on its way up, and must not be replaced by what followed from it.
        if (!_failed)
            ThrowFaults();
    }

    private void Start()
    {
        var platform = new Platform(GameRun.ContentFolder, DataFolder)
        {
            Clock = Clock,
            Seed = Options.Seed + 7919 * _starts++,
            Language = Options.Language,
            Audio = new AudioRecorder(name => Record(Sounds, name)),
            Shell = Shell,
        };
        _unseenSeconds = 0;
        _run = new GameRun(platform, Options.Services with { Inline = true }, Letterbox.In(Options.Size).Size);
        Options.Viewer?.Renderer.CompileShaders();
        Step();
    }

    private void Close()
    {
        var run = _run;
        _run = null;
        run?.Dispose();
    }

    private void StepBy(double seconds)
    {
        // Both clocks move by the same whole number of ticks, so that they never drift apart.
        var time = TimeSpan.FromSeconds(seconds);
        Clock.Now += time;
        _unseenSeconds += time.TotalSeconds;
        if (!Host.IsPaused)
        {
            Host.Step(_unseenSeconds);
            _unseenSeconds = 0;
            if (Options.Viewer is { Live: true } viewer)
                viewer.Show(Draw());
        }
        ThrowFaults();
        Stepped?.Invoke();
    }

    private void ThrowFaults()
    {
        if (_faults.Count == 0)
            return;
        string faults = string.Join('\n', _faults.Distinct());
        _faults.Clear();
        throw Failure(faults);
    }

    /// <summary>A failure of the scenario, told with where the game stood.</summary>
    public PlaytestException Failure(string message)
    {
        _failed = true;
        return new PlaytestException($"{message}\n(frame {Time.Frame}, seed {Options.Seed}; in view: {string.Join(", ", Panels())})");
    }

    private void OnLog(LogLevel level, string line) => Record(Log, line);

    private static void Record(List<string> record, string entry)
    {
        if (record.Count == LongestRecord)
            record.RemoveRange(0, LongestRecord / 2);
        record.Add(entry);
    }
}
