using System.Globalization;

namespace Plonkaroo.Playtest;

/// <summary>
/// Plays the real game at random, from one seed, and fails on what no player should ever meet: a fault, a balance below zero,
/// progress lost, a screen with no way out, or something that keeps growing. The same seed makes the same run.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>With the screen unchanged for this long, the monkey tries each thing in turn to get out.</summary>
    public const double StuckSeconds = 60;

    private const int ProbingRounds = 6;

    /// <summary>How long each try is given to change the screen: longer than a jar takes to fill.</summary>
    private const double ProbingSeconds = 2;

    /// <summary>Game seconds between two counts at quiet moments.</summary>
    private const double SampleEvery = 10;

    /// <summary>Long enough for what a page does on arrival to be over.</summary>
    private const double RestingSeconds = 1.5;

    private const string Refused = "The backend refused: ";

    /// <summary>What the backend answers to a form filled in wrong, as the monkey fills them in.</summary>
    private static readonly string[] TypingRefusals =
    [
        "login", "email.unknown", "account.exists", "username.length", "username.taken", "email.invalid", "email.taken",
        "password.length",
    ];

    private static readonly string[] HomePanels = ["bg", "home", "menu", "hud_out_game"];

    private readonly Driver _game;
    private readonly Random _dice;
    private readonly Ledger _ledger;
    private readonly Census _thisRun = new();
    private readonly Census _allRuns = new();

    /// <summary>The frontier, the stars won and the skins opened when the series of counts began.</summary>
    private (int, int, int) _progress;
    private readonly List<string> _errors = [];

    /// <summary>The panels in view, in the order in which they came.</summary>
    private readonly List<string> _arrivals = [];

    private string _screen = "";
    private double _screenSince;
    private double _lastSample = double.NegativeInfinity;
    private double _offlineUntil;
    private double _reachableSince = double.NegativeInfinity;
    private bool _away;

    /// <summary>The monkey is replacing the profile by one of its own making, which no check is about.</summary>
    private bool _preparing;

    public Monkey(int seed, TextWriter? echo = null)
    {
        Seed = seed;
        Trace = new Trace { Echo = echo };
        _dice = new Random(seed);
        _game = new Driver(new DriverOptions { Seed = seed });
        _ledger = new Ledger();
        _game.Stepped += OnStepped;
        EngineLog.Written += OnLog;
    }

    public int Seed { get; }

    /// <summary>The game that it plays, for a check of the monkey itself to spoil.</summary>
    public Driver Game => _game;

    public Trace Trace { get; }

    /// <summary>Seconds of frames run, leaving out jumps of the clock and time in the background.</summary>
    public double Played { get; private set; }

    /// <summary>What it did; the trace also holds what it saw and counted.</summary>
    public int Actions { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>How many times the monkey began again from a profile of its own making.</summary>
    public int Profiles { get; private set; }

    /// <summary>Plays for so many seconds of frames, from a new player or, on half the seeds, a returning one.</summary>
    public void Run(double seconds)
    {
        if (_dice.Next(2) == 1)
            Advance();
        while (Played < seconds)
        {
            Act();
            Review();
        }
        CheckGrowth();
    }

    public void Dispose()
    {
        EngineLog.Written -= OnLog;
        _game.Dispose();
    }

    /// <summary>Everything that is checked between two actions.</summary>
    private void Review()
    {
        if (_offlineUntil > 0 && Played >= _offlineUntil)
            SetReachable(true);

        string screen = ScreenNow();
        if (screen != _screen)
        {
            Note($"see {screen}");
            (_screen, _screenSince) = (screen, Played);

            // Headless, nothing is drawn unless asked: each new screen is, so that a fault in drawing it shows too.
            _game.Draw();
            string[] panels = [.. PanelsInView()];
            _arrivals.RemoveAll(panel => !panels.Contains(panel));
            _arrivals.AddRange(panels.Except(_arrivals));
        }
        else if (Played - _screenSince >= StuckSeconds)
            LookForAWayOut();

        if (Played - _lastSample >= SampleEvery && IsHome())
        {
            Note($"rest at home");
            _game.Wait(RestingSeconds);
            if (IsHome() && ScreenNow() == _screen)
                Sample();
        }
    }

    /// <summary>The panels in view, which a way out must change.</summary>
    private string ScreenNow() => $"{Stage.SceneName}: {string.Join(", ", PanelsInView())}";

    private IEnumerable<string> PanelsInView() =>
        _game.All<Canvas>().SelectMany(canvas => canvas.Node.Children).Where(Driver.IsInView).Select(node => node.Name);

    /// <summary>
    /// Presses each thing that can be pressed, and the middle of the screen, a few rounds over, until the screen changes; fails
    /// if it never does. Rounds, because a slide show changes its slide at each press and its panel only at the last.
    /// </summary>
    private void LookForAWayOut()
    {
        bool TryTapping(Vector2 point)
        {
            _game.Tap(point);
            _game.Wait(ProbingSeconds);
            if (ScreenNow() == _screen)
                return false;
            (_screen, _screenSince) = (ScreenNow(), Played);
            return true;
        }

        HashSet<string> tried = [];
        for (int round = 0; round < ProbingRounds; round++)
        {
            foreach (var node in _game.Pressable().ToArray())
            {
                tried.Add(node.Path);
                Note($"try '{node.Path}'");
                if (TryTapping(Driver.CentreOf(node)))
                    return;
            }

            // Some panels answer a tap anywhere, as a full jar does.
            Note($"try the middle of the screen");
            if (TryTapping(Screen.Size / 2))
                return;
        }
        throw Fault(tried.Count == 0
            ? $"Nothing could be pressed for {StuckSeconds:0} s on {_screen}."
            : $"No way out of {_screen}: none of {string.Join(", ", tried.Select(path => $"'{path}'"))} changes it.");
    }

    /// <summary>The home page with nothing over it: after a rest, the moment to count what the game holds.</summary>
    private bool IsHome() =>
        PrimaryManager.instance is { ready: true } && _game.Shows<UiHome>() && PanelsInView().All(HomePanels.Contains);

    /// <summary>
    /// Counts like with like: pages are built from the profile, so that a level won or a skin opened may add to them for good.
    /// A new stage of progress starts the series over.
    /// </summary>
    private void Sample()
    {
        _lastSample = Played;
        var player = PlayerData.instance;
        var progress = (player.level, player.getAllSilverStars() + player.getAllGoldStars(),
            Enumerable.Range(0, Global.SKIN_PACK_COUNT).Sum(player.countUnlockedSkinsForPack));
        if (progress != _progress)
        {
            _progress = progress;
            _thisRun.Clear();
            _allRuns.Clear();
        }
        var counts = Census.Take();
        Note($"count {counts} on {_screen}");
        _thisRun.Add(counts);
        _allRuns.Add(counts);
        CheckGrowth();
    }

    private void CheckGrowth()
    {
        if ((_thisRun.Growth() ?? _allRuns.Growth()) is { } growth)
            throw Fault(growth);
    }

    private void OnStepped()
    {
        if (!_away)
            Played += 1 / _game.Options.FramesPerSecond;
        if (_errors.Count > 0)
        {
            string errors = string.Join('\n', _errors);
            _errors.Clear();
            throw Fault($"The game logged an error:\n{errors}");
        }
        if (!_preparing && PrimaryManager.instance is { ready: true } && _ledger.Check(PlayerData.instance) is { } loss)
            throw Fault(loss);
    }

    private void OnLog(LogLevel level, string line)
    {
        if (level == LogLevel.Error && !IsExpected(line))
            _errors.Add(line);
    }

    /// <summary>
    /// With the backend cut, the game is right to log each call that failed, also when the answer comes just after the
    /// backend is back; and a refusal of what was typed into an account form. A fault is still reported as one.
    /// </summary>
    private bool IsExpected(string line)
    {
        if (_game.Options.Services.Offline || Played - _reachableSince < 1)
            return true;
        int refused = line.IndexOf(Refused, StringComparison.Ordinal);
        return refused >= 0 && line[(refused + Refused.Length)..].Split(", ").All(TypingRefusals.Contains);
    }

    private void Note(FormattableString action) =>
        Trace.Add(string.Create(CultureInfo.InvariantCulture, $"{Played,8:0.00} s  ") + action.ToString(CultureInfo.InvariantCulture));

    private PlaytestException Fault(string message) =>
        new(string.Create(CultureInfo.InvariantCulture, $"{message}\n(after {Played:0.0} s of play, frame {Time.Frame}, seed {Seed})"));
}
