/*
 * Fills the panel that a level's end puts over the in-game display. OnCreate finds the content and
 * frame that the other steps use, and preload picks the character animation from the result. show
 * reports the result, dresses the frame, then splits: a loss takes presses at once, while a win
 * hands its new stars to the count-in, which frees the buttons when it completes. close settles a
 * count-in that is still running before the panel goes.
 */
namespace Plonkaroo;

/// <summary>The panel that closes every level, won or lost. One is made for each level end.</summary>
public sealed partial class UiGameover : HidablePopup
{
    /// <summary>Which of the two templates this is.</summary>
    public bool success;

    private Node m_content = null!;
    private Node m_frame = null!;

    public override void show()
    {
        base.show();
        var game = Game.instance;
        _trackResult();
        _dress();
        _showButtons();
        if (game.success)
        {
            // unlockStars records the level's stars and its result goes to _countIn as the new
            // ones, capped there by the number of flights. In a normal level with 3 hearts left
            // and 1 new star, three hearts fly and only the last one pays.
            _countIn(PlayerData.instance.unlockStars(game.level, game.hardcore ? Global.STARS_GOLD : game.hearts));
        }
        else
        {
            // A loss starts no count-in, so _counted will not run to set this.
            m_interactable = true;
            ManagerAudio.instance.playSound(game.hardcore ? SD_JINGLE_DEFEAT_HARDCORE : SD_JINGLE_DEFEAT);
        }
        _checkNext();
        PrimaryManager.instance.updateGameoverCounters();
    }

    public override void close()
    {
        // Must come before the base closes: stars still owed are paid and saved here. It does
        // nothing when no count-in is running.
        _abandonCountIn();
        base.close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Name = success ? "completed" : "gameover";
        Helpers.moveTransformOver(Node, UiHudInGame.instance.Node);
        Node.Add<Rays>();
        m_content = Node["content"];
        m_frame = m_content["frame"];
        m_frame.Get<Label>("level").Text = Captions.level(Game.instance.level);
    }

    protected override IEnumerator<Wait> preload()
    {
        var data = DataMain.instance;
        // The order of the arms matters: the first takes all losses, so the other two see only
        // wins. A normal win picks by hearts: 3 left gives index 2, and the clamp keeps 0 hearts
        // at index 0.
        var rig = Game.instance switch
        {
            { success: false, hardcore: var hardcore } => hardcore ? data.db_ko_hard : data.db_ko,
            { hardcore: true } => data.db_win_hard,
            { hearts: var hearts } => data.db_win[Math.Clamp(hearts - 1, 0, data.db_win.Length - 1)],
        };
        yield return m_frame.Get<LoadDBAnim>("anim").iload(rig, true);
    }

    private static void _trackResult()
    {
        var game = Game.instance;
        object[] level = ["world", $"{game.world}", "level", $"{game.levelInWorld}", "hardcore", game.hardcoreFlag];
        ManagerFirebase.instance.trackScreen("gameover");
        if (game.success)
            ManagerFirebase.instance.trackEvent("victory", [.. level, "stars", $"{game.hearts}"]);
        else
            ManagerFirebase.instance.trackEvent("defeat", level);
    }

    private void _dress()
    {
        var game = Game.instance;
        Popups.dress(m_frame.Get<Image>(), "frame01");
        Popups.dress(m_frame.Get<Image>("stars"), "banner_stars");
        m_frame["stars/normal"].Active = !game.hardcore;
        m_frame["stars/hard"].Active = game.hardcore;
        // The clamp keeps the key within the texts that exist for a win: 0 hearts would still read
        // "ui.completed.1".
        m_frame.Get<Label>("verdict").Key = (game.success, game.hardcore) switch
        {
            (true, true) => "ui.completed.hard",
            (true, false) => $"ui.completed.{Math.Clamp(game.hearts, 1, Global.HEARTS_MAX)}",
            (false, true) => "ui.gameover.hard",
            (false, false) => "ui.gameover",
        };
    }
}
