/*
 * Sets up the game without a scene for a test, on a temporary folder and a clock moved by hand.
 * Start resets the game's statics, brings up the host and the local services, and then creates the
 * game data and the player. Restart does this again over the same folder, clock and log, so it
 * acts like closing and reopening the game. Pass moves the clock and the frames together, and
 * Dispose fails the test if any fault was reported on the way.
 */
using Plonkaroo.Local;
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

/// <summary>The game's lasting managers over the local services, with no scene: enough for the profile and the clients.</summary>
public sealed class Managers : IDisposable
{
    /// <summary>
    /// Kept in a field because every Start brings up new local services, so a restart has to swap
    /// them again.
    /// </summary>
    private readonly Func<Services, Services>? _replace;
    private LocalServices _local = null!;

    public Managers()
        : this(null)
    {
    }

    /// <param name="replace">Swaps some of the local services for a test's own.</param>
    public Managers(Func<Services, Services>? replace)
    {
        _replace = replace;
        // Both handlers are attached before Start, so faults and log lines from the start-up are
        // caught too.
        Faults.Reported += Faulted.Add;
        EngineLog.Written += OnLog;
        Start();
    }

    public static PlayerData Player => PlayerData.instance;

    public static ManagerPlayFab Backend => ManagerPlayFab.instance;

    public string Folder { get; } = Directory.CreateTempSubdirectory("plonkaroo-").FullName;

    /// <summary>Ten in the morning, two hours east of universal time.</summary>
    public ManualClock Clock { get; } = new(
        new DateTimeOffset(2026, 3, 2, 8, 0, 0, TimeSpan.Zero),
        TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));

    public AnsweringSheets Sheets { get; } = new();

    public List<string> Log { get; } = [];

    /// <summary>
    /// Collected quietly and checked in Dispose, so a fault fails even a test that does not look
    /// for one.
    /// </summary>
    private List<string> Faulted { get; } = [];

    public string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>Runs enough frames for a chain of calls and answers to end.</summary>
    public void Settle()
    {
        // Eight frames of 1/32 second make a quarter of a second on the clock, which tests with
        // exact times have to reckon with.
        for (int frame = 0; frame < 8; frame++)
            Pass(1 / 32.0);
    }

    public void Pass(double seconds)
    {
        // The clock moves first, so the frame already sees the new time. However long the span, it
        // is one single frame.
        Clock.Now += TimeSpan.FromSeconds(seconds);
        Host.Step(seconds);
    }

    /// <summary>The backend's part of the start-up.</summary>
    public void LogIn()
    {
        // The order matters: the start is requested once the login has been answered, and its
        // state is applied once it has arrived.
        Backend.loginWithDevice();
        Settle();
        Player.requestStart();
        Settle();
        Player.updateStateWithPlayfab();
    }

    public void Restart(TimeSpan after = default)
    {
        Stop();
        // Moves the clock while the game is down, so the time counts as spent closed. A negative
        // span stands for a clock set back.
        Clock.Now += after;
        Start();
    }

    public void Dispose()
    {
        Stop();
        Faults.Reported -= Faulted.Add;
        EngineLog.Written -= OnLog;
        Directory.Delete(Folder, recursive: true);
        // Comes last, so the handlers and the folder are cleared away even when this fails the
        // test.
        Assert.Empty(Faulted);
    }

    private void Start()
    {
        // Static state would otherwise outlive a stop, and a restart would find the old managers
        // instead of reading the files.
        Statics.Reset(typeof(Core).Assembly);
        Host.Start(new Platform(Path.Combine(AppContext.BaseDirectory, "content"), Folder) { Clock = Clock }, 720, 1280);
        _local = LocalServices.Start(new LocalOptions { DataFolder = Folder, Sheets = Sheets, Inline = true });
        // Reads the services after LocalServices.Start, so a replacement can wrap the real local
        // ones, and before the managers are created that use them.
        Services.current = _replace?.Invoke(Services.current) ?? Services.current;
        // The object is not held here; code reaches it through DataGame.instance. The world of a
        // quest is id % 6 * 2, so the ids 6, 12 and 18 belong to world 0 and id 7 to world 2.
        // Quest tests rely on there being 18.
        _ = new DataGame
        {
            worlds = [new(), new(), new(), new()],
            quests = [.. Enumerable.Range(1, 18).Select(id => new DataQuest { id = id, world = id % 6 * 2, nb = [9, 10, 11] })],
        };
        Core.staticInit(false);
        Player.init();
        Host.Step(0);
    }

    private void Stop()
    {
        Host.Stop();
        _local.Dispose();
    }

    private void OnLog(LogLevel level, string line) => Log.Add(line);
}

/// <summary>A player who answers every sheet at once.</summary>
public sealed class AnsweringSheets : IServiceSheets
{
    /// <summary>
    /// One switch for purchases, adverts and names alike. It is read when a sheet is shown, so a
    /// test must set it before.
    /// </summary>
    public bool Accepts { get; set; } = true;

    public string Name { get; set; } = "Sam";

    public void showPurchase(StoreItem offer, Action<bool> closed) => closed(Accepts);

    public void showAdvert(Action<bool> closed) => closed(Accepts);

    /// <summary>
    /// A null name tells the caller that the sheet was cancelled. As with the other sheets, closed
    /// runs before this call returns.
    /// </summary>
    public void askName(Action<string?> closed) => closed(Accepts ? Name : null);

    public void showCopied(string title) { }
}
