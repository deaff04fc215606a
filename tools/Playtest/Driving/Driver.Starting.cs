namespace Plonkaroo.Playtest;

// Short cuts to the place where a scenario begins. They change the game's state directly, as no player could.
public sealed partial class Driver
{
    /// <summary>
    /// Turns the new player into one who has been here before, and opens the game again, on the home page. That player has
    /// consented, has read the tutorials of the menus and is not about to be asked for a rating.
    /// </summary>
    /// <param name="prepare">Changes the profile further, before it is saved.</param>
    /// <param name="completed">How many levels, from the first, hold <paramref name="stars"/> stars.</param>
    /// <param name="rewardDue">Leaves today's reward unclaimed, so that the calendar opens.</param>
    public void StartFrom(Action<PlayerData>? prepare = null, int completed = 0, int stars = 3, bool rewardDue = false)
    {
        WaitUntil(() => PrimaryManager.instance is { loaded: true } or { ready: true });
        var (player, backend) = (PlayerData.instance, ManagerPlayFab.instance);
        if (!rewardDue && backend.requestDailyReward(1))
        {
            // The reward comes as gifts, with the answer to any save sent after the claim: to the profile replaced below.
            WaitUntil(() => backend.dailyRewardWaiting);
            bool answered = false;
            void Answered(string _) => answered = true;
            backend.updateStateEvent += Answered;
            player.save(true);
            WaitUntil(() => answered);
            backend.updateStateEvent -= Answered;
        }

        player.clear();
        player.welcome = Core.instance.timeInt + Global.WELCOME_DURATION;
        player.tuto_gems = player.tuto_stars = player.tuto_boosters = true;
        (player.rateus, player.subscribe) = (Global.RATEUS_DEFAULT, Global.SUBSCRIBE_DEFAULT);
        for (int level = 0; level < completed; level++)
            player.unlockStars(level, stars);
        (player.silverStars, player.goldStars) = (player.getAllSilverStars(), player.getAllGoldStars());
        if (player.quests.checkUnlocked())
            player.newQuests();
        ManagerPrivacy.instance.setPromptConsent(true);
        prepare?.Invoke(player);
        player.save(true);

        Restart();
        WaitUntilReady();
    }

    /// <summary>For <see cref="StartFrom"/>: a player who has opened every jar that the stars won have filled.</summary>
    public static void SpentOnJars(PlayerData player)
    {
        player.silverStars %= PopupNewGatcha.SIZE;
        player.goldStars %= PopupNewGatcha.SIZE;
    }

    /// <summary>Waits for the end of the start-up: the home page, or a new player's first level.</summary>
    public void WaitUntilReady() => WaitUntil(() => PrimaryManager.instance is { ready: true });

    /// <summary>
    /// Starts a level for free and without its slide show, from the menus or from another level, and waits for the ball. A game
    /// that is still starting gets a player who has just reached that level.
    /// </summary>
    /// <param name="boosters">Their indices.</param>
    public void StartLevel(LevelId level, params int[] boosters)
    {
        if (PrimaryManager.instance is not { ready: true })
            StartFrom(completed: level.Hard ? level.World * Global.LEVELS_BY_WORLD : level.Index);

        var game = Game.instance;
        UiMenu.instance.hide();
        DataMain.instance.world_tutos.Remove(level.Index);
        (game.world, game.levelInWorld, game.hardcore) = (level.World - 1, level.Number - 1, level.Hard);
        Worlds.instance.loadWorld(true);
        WaitUntil(() => Worlds.instance.isLoaded(game.dataWorld.id));

        Array.ForEach(boosters, game.setBoosterConfig);
        Array.Clear(game.questsProgress);
        Primary.instance.abortAndReplay();
        WaitUntil(() => game.playable);
    }

    /// <summary>Starts a made-up level, in the place of a world's first level without the hint.</summary>
    public void StartLevel(int world, DataLevel level, params int[] boosters)
    {
        if (PrimaryManager.instance is not { ready: true })
            StartFrom();
        DataGame.instance.worlds[world - 1].levels[Global.TUTO_LEVELS] = level;
        StartLevel(new LevelId(world, Global.TUTO_LEVELS + 1), boosters);
    }
}
