namespace Plonkaroo.Playtest;

/// <summary>
/// A player who takes a new game to its end through the pointer alone: world by world, every level to its three stars and
/// then the world's hard mode, the quests and the daily rewards as they come, and every jar that the stars fill. When the
/// energy runs out, the player leaves for a few hours, now and then closing the game; a few runs are cut short that way too,
/// or left as their stars count in.
/// </summary>
public sealed partial class Campaign(Driver game, int seed)
{
    /// <summary>Seconds on one screen, with nothing that leads on, after which the player is stuck.</summary>
    private const double StuckSeconds = 60;

    /// <summary>Seconds in which a player who goes round in circles has neither started a level nor won anything.</summary>
    private const double FruitlessSeconds = 900;

    /// <summary>Seconds within which a popup goes once its close button is pressed.</summary>
    private const double Patience = 2;

    /// <summary>Seconds that a player looks at a screen before choosing on it.</summary>
    private const double Glance = 0.4;

    /// <summary>The longest absence, in hours, while the energy comes back.</summary>
    private const int LongestAbsence = 5;

    /// <summary>The share of the runs in which the player lets a ball fall.</summary>
    private const double Distraction = 0.15;

    /// <summary>The share of the runs that the player leaves, closing the game, a few seconds in or as they end.</summary>
    private const double Interruption = 0.03;

    private const double InterruptedAfter = 5;

    /// <summary>The share of the choices that the player tries before making the right one.</summary>
    private const double SecondThoughts = 0.3;

    /// <summary>Gems that the player keeps in hand, whatever the offer.</summary>
    private const int GemsKept = 20;

    private readonly Random _whim = new(seed);
    private readonly List<string> _errors = [];
    private readonly Ledger _ledger = new();
    private Autopilot? _pilot;
    private int _hearts;
    private PopupSelectBooster? _boosters;
    private UiGameover? _refusing;
    private UiGameover? _quitting;
    private int _stars;
    private int _skins;
    private int _progress = -1;
    private double _progressSince;
    private string _screen = "";
    private double _screenSince;

    public int Runs { get; private set; }

    public int Lost { get; private set; }

    public int Quests { get; private set; }

    public int Chests { get; private set; }

    public int DailyRewards { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>The levels of both modes that hold all their stars.</summary>
    public static int LevelsDone => AllLevels().Count(IsDone);

    public static int Skins => Enumerable.Range(0, Global.MAX_SKINS.Length).Sum(Player.countUnlockedSkinsForPack);

    private static PlayerData Player => PlayerData.instance;

    private static Game Level => Game.instance;

    /// <summary>Plays until every level holds all its stars and both packs of skins that stars win are complete.</summary>
    public void Play()
    {
        EngineLog.Written += OnLog;
        game.Stepped += ThrowErrors;
        try
        {
            game.WaitUntilReady();
            while (!IsOver())
            {
                if (!Act())
                    game.Step();
                CheckProgress();
            }
        }
        finally
        {
            game.Stepped -= ThrowErrors;
            EngineLog.Written -= OnLog;
        }
    }

    private static IEnumerable<LevelId> AllLevels() =>
        from world in DataGame.instance.worlds
        from hard in (bool[])[false, true]
        from number in Enumerable.Range(1, (hard ? world.hardcore : world.levels).Length)
        select new LevelId(world.index + 1, number, hard);

    private static bool IsDone(LevelId level) =>
        Player.getStarsForLevel(level.Index) >= (level.Hard ? Global.STARS_GOLD : Global.STARS_SILVER);

    /// <summary>
    /// The level to play next, or null when all are done. After that, a full jar that was never opened calls for one more win
    /// in its mode.
    /// </summary>
    private static LevelId? Goal() =>
        AllLevels().Cast<LevelId?>().FirstOrDefault(level => !IsDone(level!.Value))
        ?? AllLevels().Cast<LevelId?>().LastOrDefault(level => JarWaits(level!.Value.Hard));

    /// <summary>A jar's worth of stars waits for a pack that is not complete.</summary>
    private static bool JarWaits(bool hard)
    {
        int pack = hard ? Global.SKIN_PACK_HARDCORE : Global.SKIN_PACK_STANDARD;
        return !Player.isPackComplete(pack) && Player.getStarsForPack(pack) >= PopupNewGatcha.SIZE;
    }

    private bool IsOver()
    {
        if (PrimaryManager.instance is not { ready: true } || Primary.instance.isPlaying || Goal() is not null)
            return false;
        if (Player.isPackComplete(Global.SKIN_PACK_STANDARD) && Player.isPackComplete(Global.SKIN_PACK_HARDCORE))
            return true;

        // The last jar may still be on its way.
        if (game.Shows<PopupNewGatcha>() || game.Shows<UiGameover>())
            return false;
        throw game.Failure(
            $"Every level holds its stars, but the packs lack {Lacking(Global.SKIN_PACK_STANDARD)} and "
            + $"{Lacking(Global.SKIN_PACK_HARDCORE)} skins, with {Player.silverStars} silver and {Player.goldStars} gold stars left.");
    }

    private static int Lacking(int pack) => Global.MAX_SKINS[pack] - Player.countUnlockedSkinsForPack(pack);

    /// <summary>Does what the screen asks for, if anything.</summary>
    /// <returns>False when there was nothing to do.</returns>
    private bool Act()
    {
        if (PrimaryManager.instance is not { ready: true })
            return false;
        if (Primary.instance.isPlaying && Pilot())
            return true;

        if (game.Shows<PopupConsent>() || game.Shows<PopupExplain>())
        {
            game.AnswerPrompts();
            return true;
        }
        return QuitAtTheEnd() || TryPress("message/ok") || TryPress("PopupReward/ok") || OpenJar() || ClaimQuests() || ClaimDailyReward()
            || TryPress("PopupUnlockQuests/ok") || TryPress("PopupNewWorld/ok") || TryPress("PopupRateUs/close")
            || TryPress("PopupSubscribe/later") || TryPress("PopupWelcome/close") || WaitForEnergy()
            || StartRun() || Continue() || LeaveLevel() || ChooseLevel();
    }

    /// <summary>
    /// Goes for something that a click gets through to, and presses it after a look, unless something else has come up. The
    /// daily reward, for one, may open at any moment.
    /// </summary>
    /// <returns>False when it cannot be pressed.</returns>
    private bool TryPress(string path)
    {
        if (!game.CanPress(path))
            return false;
        game.Wait(Glance);
        game.TryPress(path);
        return true;
    }

    /// <summary>Plays while the level takes the finger. Now and then the player's mind wanders, until a ball is lost.</summary>
    private bool Pilot()
    {
        if (!Hand.CanPlay)
            return false;
        if (_pilot is null)
        {
            _pilot = new Autopilot(game, seed + Runs) { Misses = _whim.NextDouble() < Distraction };
            _hearts = Level.hearts;
            Runs++;
            if (_whim.NextDouble() < Interruption)
            {
                _pilot.PlayFor(InterruptedAfter);
                _pilot = null;
                Lost++;
                ComeBack(TimeSpan.FromMinutes(_whim.Next(1, 60)), closed: true);
                return true;
            }
        }
        bool covered = !_pilot.PlayUntil(() => !Hand.CanPlay || (_pilot.Misses && Level.hearts < _hearts));
        _pilot.Misses &= Level.hearts >= _hearts;
        if (covered && Primary.instance.isPlaying && Hand.CanPlay)
        {
            throw game.Failure(
                $"{Captions.level(Level.level)}{(Level.hardcore ? " in hard mode" : "")} is not over after {Autopilot.Patience} s "
                + $"of play, with {Level.blocksRemaining} left: {string.Join(' ', Level.remaining.Take(6).Select(block => block.Node.Name))}.");
        }
        _screenSince = Time.UnscaledNow;
        return true;
    }

    /// <summary>Takes some of the boosters in stock, once for each opening of their popup, and plays.</summary>
    private bool StartRun()
    {
        if (!game.CanPress("PopupSelectBooster/play"))
            return false;
        var popup = game.All<PopupSelectBooster>().Last();
        if (popup != _boosters)
        {
            _boosters = popup;

            // After a level the player may change their mind, and come back to the panel.
            if (!game.Shows<UiPlay>() && _whim.NextDouble() < SecondThoughts)
                return TryPress("PopupSelectBooster/back");
            foreach (var (booster, stock) in Player.inventory.Index())
            {
                if (stock > 0 && _whim.Next(4) == 0)
                    TryPress($"PopupSelectBooster/booster{booster}");
            }
        }
        return TryPress("PopupSelectBooster/play");
    }

    /// <summary>After a lost level: a continue with gems now and then, while they last.</summary>
    private bool Continue()
    {
        if (!game.Shows<UiContinue>())
            return false;
        bool affordable = Player.gems >= Level.continueGemCost + GemsKept;
        return (affordable && _whim.Next(2) == 0 && TryPress("UiContinue/gem")) || TryPress("UiContinue/gameover");
    }

    private bool OpenJar()
    {
        if (!game.Shows<PopupNewGatcha>())
            return false;
        if (game.Shows("PopupNewGatcha/hand"))
        {
            game.Wait(Glance);
            game.Tap(Screen.SafeArea.Center);

            // The skin that it held comes out with the choice to wear it.
            game.WaitUntil(() => game.CanPress("PopupNewGatcha/favorite"));
            return true;
        }
        return (_whim.Next(4) == 0 && TryPress("PopupNewGatcha/favorite")) || TryPress("PopupNewGatcha/next");
    }

    private bool ClaimQuests()
    {
        if (game.CanPress("PopupQuestClaim/claim"))
        {
            bool[] before = [.. Player.quests.claimed];
            game.Press("PopupQuestClaim/claim");
            game.WaitUntilGone<PopupQuestClaim>();
            var claimed = Player.quests.claimed.Index().Where(slot => slot.Item && !before[slot.Index]).Select(slot => slot.Index);
            switch (claimed.ToList())
            {
                case [PlayerQuests.CHEST]:
                    Chests++;
                    break;
                case [_]:
                    Quests++;
                    break;
                default:
                    throw game.Failure($"A claim marked the slots {string.Join(", ", claimed)} as claimed.");
            }
            return true;
        }
        if (!game.Shows<PopupQuests>())
            return false;
        if (game.All<PopupQuests>().Any(popup => popup.isAnimating))
            return false;
        game.Wait(Glance);
        return TryPress("PopupQuests/claim") || TryPress("PopupQuests/close");
    }

    private bool ClaimDailyReward()
    {
        if (game.CanPress("PopupDailyRewardClaim/claim"))
        {
            game.Press("PopupDailyRewardClaim/claim");
            game.WaitUntilGone<PopupDailyRewardClaim>();
            game.WaitUntil(() => !ManagerPlayFab.instance.dailyRewardClaimable);
            DailyRewards++;
            return true;
        }
        return TryPress("PopupDailyReward/open") || TryPress("PopupDailyReward/close");
    }

    /// <summary>Leaves, for long enough that the energy is back, and comes back. Sometimes the game is closed meanwhile.</summary>
    private bool WaitForEnergy()
    {
        if (!TryPress("PopupNeedEnergy/close"))
            return false;

        // What opens with it may have taken the click.
        if (!game.TryWaitUntil(() => !game.Shows<PopupNeedEnergy>(), Patience))
            return true;
        var absence = TimeSpan.FromHours(1 + _whim.NextDouble() * (LongestAbsence - 1));
        ComeBack(absence, closed: _whim.Next(3) == 0);
        if (Player.energy < Player.gameCost)
            throw game.Failure($"The energy is {Player.energy} after {absence.TotalHours:0.0} h away.");
        return true;
    }

    private void ComeBack(TimeSpan absence, bool closed)
    {
        _progress = -1;
        if (!closed)
        {
            game.GoAway(absence);
            return;
        }
        game.Restart(after: absence);
        game.WaitUntilReady();
        Restarts++;
    }

    /// <summary>Now and then the player closes the game as the panel at the end of a level comes up, while the stars count in.</summary>
    private bool QuitAtTheEnd()
    {
        if (game.All<UiGameover>().LastOrDefault() is not { } panel || panel == _quitting || !Driver.IsInView(panel.Node))
            return false;
        _quitting = panel;
        if (_whim.NextDouble() >= Interruption)
            return false;
        EndRun();
        ComeBack(TimeSpan.FromMinutes(_whim.Next(1, 60)), closed: true);
        return true;
    }

    private void EndRun()
    {
        if (_pilot is null)
            return;
        _pilot = null;
        Lost += Level.success ? 0 : 1;
    }

    /// <summary>From the panel at the end of a level, the way to the goal: the same level, the next, home or the levels.</summary>
    private bool LeaveLevel()
    {
        if (game.All<UiGameover>().FirstOrDefault(panel => panel.isInteractable) is not { } panel || !Driver.IsInView(panel.Node))
            return false;
        EndRun();
        game.Wait(Glance);
        if (PrimaryManager.instance.firstLaunch)
            return TryPress("UiGameover/next_energy") || TryPress("UiGameover/retry_energy");

        var (here, goal) = (new LevelId(Level.world + 1, Level.levelInWorld + 1, Level.hardcore), Goal());
        bool refused = here.Hard ? Player.getNextHardcoreLevel(here.Index) == -1 : here.Index == Player.levelClamped;
        string way = goal switch
        {
            null => "home",
            { } level when level == here => "retry",
            { Hard: false } level when !here.Hard && level.Index == here.Index + 1 => "next",
            { Hard: true } level when here.Hard && level.Index == Player.getNextHardcoreLevel(here.Index) => "next",
            { Hard: false } level when level.Index == Player.levelClamped => "home",
            _ => "levels",
        };

        // Where there is no next level, the player may try the button once, to be told why.
        if (refused && panel != _refusing && _whim.NextDouble() < SecondThoughts)
        {
            _refusing = panel;
            way = "next";
        }
        return TryPress($"UiGameover/{way}");
    }

    /// <summary>Finds the goal through the menus: home, the worlds, a world's levels in its mode, and the level card.</summary>
    private bool ChooseLevel()
    {
        if (Goal() is not { } goal)
            return false;
        if (game.Shows<UiPlay>())
        {
            // Opened from home, the card goes on to the boosters by itself.
            bool chosen = Level.level == goal.Index && Level.hardcore == goal.Hard;
            return (!chosen || !UiPlay.instance.fromHome) && TryPress(chosen ? "UiPlay/frame/button" : "UiPlay/back");
        }
        if (game.Shows<UiLevels>())
        {
            if (Level.world != goal.World - 1)
                return TryPress("UiLevels/back");
            if (Level.hardcore != goal.Hard)
                return TryPress(goal.Hard ? "UiLevels/btn_hardcore" : "UiLevels/btn_normal");
            return TryPress($"UiLevels/level_{goal.Number - 1}");
        }
        if (game.Shows<UiWorlds>())
        {
            // The list scrolls to the card.
            game.Wait(Glance);
            game.Press($"UiWorlds/world_{goal.World - 1}");
            return true;
        }
        if (game.Shows<UiHome>())
        {
            if (game.Shows("UiHome/quests/exclamation") && TryPress("UiHome/quests"))
                return true;
            return TryPress(!goal.Hard && goal.Index == Player.levelClamped ? "UiHome/play" : "UiHome/worlds");
        }
        return false;
    }
}
