namespace Plonkaroo;

// The end of a run: the offer to continue, then a chain of popups of which each opens the next as it closes.
public sealed partial class Primary
{
    private readonly Queue<Global.voidEventFunction> m_leaving_popups = [];

    /// <summary>The level was won or lost. Only the first call of a run counts.</summary>
    public void gameover()
    {
        if (isPlaying)
            StartRoutine(_gameover());
    }

    /// <summary>Gives up the running level and starts the selected one.</summary>
    public void abortAndReplay()
    {
        _abort();
        Game.instance.clearStage(true);
        _leaveThrough(replay);
    }

    /// <param name="a_index">As for <see cref="goHome"/>.</param>
    public void abortAndGoHome(int a_index)
    {
        _abort();
        _leaveThrough(() => goHome(a_index));
    }

    private IEnumerator<Wait> _gameover()
    {
        var game = Game.instance;
        UiPause.instance.close();
        _endGame1();
        yield return Wait.Seconds(game.success ? Global.FX_GAMEOVER_WIN_DURATION : Global.FX_GAMEOVER_LOOSE_DURATION);

        game.clearSession();
        UiGame.instance.showCache(true);
        if (game.success || PrimaryManager.instance.firstLaunch || !game.canContinue)
        {
            _gameoverPopups();
            yield break;
        }
        ManagerAsset.instance.loadUiAndThen<UiContinue>(DataMain.instance.ui_continue, offer =>
        {
            offer.closeEvent += _afterContinue;
            offer.show();
        });
    }

    private void _afterContinue()
    {
        if (Game.instance.hearts > 0)
            _startGame(true);
        else
            _gameoverPopups();
    }

    private void _abort()
    {
        _endGame1();
        Game.instance.clearSession();
        m_leaving_popups.Clear();
    }

    private void _gameoverPopups()
    {
        var game = Game.instance;
        m_leaving_popups.Clear();
        if (game.success)
        {
            game.updateQuestCounter(DataQuest.enum_type.heart, $"{game.hearts}", 1);
            if (PlayerData.instance.getStarsForLevel(game.level) == 0)
                _announceUnlocks(game.world, PlayerData.instance.getTotalCompleteForWorld(game.world) + 1);
        }
        _leaveThrough(_showGameoverPopup);
    }

    /// <param name="a_completed">The world's completed levels, with the one just won, which has no stars yet.</param>
    private void _announceUnlocks(int a_world, int a_completed)
    {
        if (a_world == 0 && a_completed == Global.QUESTS_LEVEL_UNLOCKED)
        {
            m_leaving_popups.Enqueue(_questUnlockedPopup);
            m_leaving_popups.Enqueue(_questsPopup);
        }
        if (a_completed != Global.LEVELS_BY_WORLD)
            return;
        m_leaving_popups.Enqueue(_hardcoreUnlockedPopup);
        if (a_world < DataGame.instance.worlds.Length - 1)
            m_leaving_popups.Enqueue(_worldUnlockedPopup);
    }

    // Every chain ends alike: the quests, if the run advanced one, and then where the player is going.
    private void _leaveThrough(Global.voidEventFunction a_last_step)
    {
        Game.instance.checkIfQuestsHaveProgressed();
        if (Game.instance.questsHaveProgressed)
            m_leaving_popups.Enqueue(_questsPopup);
        m_leaving_popups.Enqueue(a_last_step);
        _nextPopup();
    }

    private void _nextPopup()
    {
        if (m_leaving_popups.TryDequeue(out var step))
            step();
    }

    private void _questUnlockedPopup() =>
        Popups.open<PopupUnlockQuests>(DataMain.instance.popup_unlock_quests, popup => popup.show(), _nextPopup);

    private void _questsPopup() =>
        Popups.open<PopupQuests>(DataMain.instance.popup_quests, popup => popup.show(true), _nextPopup);

    private void _hardcoreUnlockedPopup() => _newWorldPopup(Game.instance.world, true);

    private void _worldUnlockedPopup() => _newWorldPopup(Game.instance.world + 1, false);

    private void _newWorldPopup(int a_world, bool a_hardcore) =>
        Popups.open<PopupNewWorld>(DataMain.instance.popup_new_world, popup => popup.show(a_world, a_hardcore), _nextPopup);

    private void _showGameoverPopup()
    {
        var panel = Game.instance.success ? DataMain.instance.ui_completed : DataMain.instance.ui_gameover;
        ManagerAsset.instance.loadUiAndThen<UiGameover>(panel, gameover => gameover.showWhenPreloaded());
        Game.instance.clearStage(false);
    }
}
