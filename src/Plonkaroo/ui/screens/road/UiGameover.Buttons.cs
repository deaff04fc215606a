/*
 * Turns presses on the panel's buttons into a way out of it. A retry or a next level passes
 * through _pressPlay, _newGame and _afterGameoverPopups, which ends in the choice of boosters or,
 * on the first launch, in a paid run or an offer of energy. _checkNext must run before a press on
 * next, since onNext relies on the refusal it stores.
 */
namespace Plonkaroo;

// The ways on. On the first launch there is only one, and it pays for the next run itself, without the choice of boosters.
public sealed partial class UiGameover
{
    // The key of the message that says why there is no next level; null when there is one.
    private string? m_next_refusal;
    /// <summary>
    /// Set once the check for popups has been started, so that a later press on play skips it.
    /// </summary>
    private bool m_check_gameover_popups;
    /// <summary>
    /// Held in a field because the run starts from callbacks that carry no argument.
    /// </summary>
    private bool m_go_next;

    public void onHome() => _leaveFor("gameover_home", () => Primary.instance.goHome(0));

    public void onLevels() => _leaveFor("gameover_levels", () => Primary.instance.goHome(Primary.HOME_LEVELS));

    public void onSkins() => _leaveFor("gameover_skins", Primary.instance.goSkins);

    public void onRetry()
    {
        if (_pressPlay("gameover_retry"))
            _newGame(false);
    }

    public void onNext()
    {
        if (!_pressPlay("gameover_next"))
            return;
        // A refused button stays clickable so that the press can tell the player why.
        if (m_next_refusal is null)
            _newGame(true);
        else
            Core.instance.notify(m_next_refusal, "title.information");
    }

    /// <summary>
    /// The order decides which message wins: the end of the last world comes before a world still
    /// to unlock, and hardcore is looked at last. Levels count from 0 within a world, so with 20 to
    /// a world, index 19 ends it.
    /// </summary>
    private static string? _findNextRefusal()
    {
        var (game, player) = (Game.instance, PlayerData.instance);
        bool ends_world = game.levelInWorld == Global.LEVELS_BY_WORLD - 1;
        if (ends_world && game.world + 1 == DataGame.instance.worlds.Length && player.levelClamped != player.level)
            return "ui.completed.next.soon";
        if (ends_world && player.levelClamped == game.level)
            return "ui.completed.next.unlock";
        return game.hardcore && player.getNextHardcoreLevel(game.level) == -1 ? "ui.completed.next.hardcore" : null;
    }

    private void _showButtons()
    {
        bool first_launch = PrimaryManager.instance.firstLaunch;
        // A path that this frame lacks is skipped.
        foreach (string path in (string[])["home", "skins", "levels", "buttons/retry", "buttons/next"])
            m_frame.Find(path)?.Active = !first_launch;

        var way_on = m_frame[success ? "buttons/next_energy" : "buttons/retry_energy"];
        way_on.Active = first_launch;
        way_on.Get<Label>("row/txt_cost").Text = $"{PlayerData.instance.gameCost}";
    }

    private void _checkNext()
    {
        // Without such a button nothing is computed, and the refusal keeps its value.
        if (m_frame.Find(PrimaryManager.instance.firstLaunch ? "buttons/next_energy" : "buttons/next") is not { } next)
            return;
        m_next_refusal = _findNextRefusal();
        next.Get<StandardButton>().disabledAndClickable = m_next_refusal is not null;
    }

    /// <summary>
    /// A press that comes while the panel is not interactable is dropped before it is reported, so
    /// it neither navigates nor closes anything.
    /// </summary>
    private void _leaveFor(string a_event, Action a_go)
    {
        if (!m_interactable)
            return;
        Presses.report(a_event, SD_UI_CLICK);
        a_go();
        close();
    }

    // The popups that may follow put themselves just under the display, and must come out over this panel.
    private bool _pressPlay(string a_event)
    {
        if (!_takePress())
            return false;
        ManagerFirebase.instance.trackEvent(a_event);
        Helpers.moveTransformUnder(Node, UiHudInGame.instance.Node);
        return true;
    }

    private void _newGame(bool a_next)
    {
        ManagerAudio.instance.playSound(SD_UI_CLICK);
        m_go_next = a_next;
        // The first launch goes straight on, without the check and without setting the flag.
        if (m_check_gameover_popups || PrimaryManager.instance.firstLaunch)
        {
            _afterGameoverPopups();
            return;
        }
        m_check_gameover_popups = true;
        PrimaryManager.instance.checkGameoverPopups(_afterGameoverPopups);
    }

    /// <summary>
    /// On the first launch, energy equal to the cost is enough: 5 for a cost of 5 starts the run
    /// and leaves 0. With less, the popup opens and nothing is spent.
    /// </summary>
    private void _afterGameoverPopups()
    {
        if (!PrimaryManager.instance.firstLaunch)
            PopupSelectBooster.open(m_go_next, close);
        else if (PlayerData.instance.energy < PlayerData.instance.gameCost)
            Popups.open<PopupNeedEnergy>(DataMain.instance.popup_need_energy, _offerEnergy, null);
        else
            _playOnboarding();
    }

    private void _offerEnergy(PopupNeedEnergy a_popup)
    {
        // The handler is attached before the popup shows, so its way home also closes this panel.
        a_popup.homeEvent = _onOnboardingHome;
        a_popup.show(true);
    }

    private void _onOnboardingHome()
    {
        Primary.instance.goHome(0);
        close();
    }

    private void _playOnboarding()
    {
        // _afterGameoverPopups has already compared energy with the cost, so this cannot go below
        // zero. The payment is saved before the run starts.
        PlayerData.instance.energy -= PlayerData.instance.gameCost;
        PlayerData.instance.save(true);
        ManagerFirebase.instance.trackEvent(success ? "onboarding_next" : "onboarding_replay");
        Primary.instance.startRun(m_go_next);
        close();
    }
}
