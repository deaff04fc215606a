namespace Plonkaroo;

// The play gate, the finger's way to the paddle, and the way back to the menus.
public sealed partial class Primary
{
    /// <summary>For <see cref="goHome"/>: the list of levels instead of the home page.</summary>
    public const int HOME_LEVELS = 1;

    private float m_playing_for;
    private float m_paddle_origin;
    private float m_paddle_finger;

    /// <summary>A run is in play and not paused. Nothing on the playfield moves otherwise.</summary>
    public static bool gateOpen => instance is { isPlaying: true, pauseFactor: not 0 };

    /// <summary>A run has started and not ended. It may be paused.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Real seconds since the run started or was continued.</summary>
    public float isPlayingFor => isPlaying ? m_playing_for : 0;

    /// <summary>0 while a run is paused or ending, else 1.</summary>
    public float pauseFactor { get; private set; } = 1;

    /// <summary>Starts the selected level, unless one is playing: that takes <see cref="abortAndReplay"/>.</summary>
    public void play()
    {
        if (isPlaying)
            return;
        ManagerAudio.instance.playMusicLevel(Game.instance.hardcore);
        Game.instance.loadLevel(false);
        Game.instance.reset(false);
        _startGame(false);
    }

    /// <summary>Starts the selected level or the one after it, giving up any that is running.</summary>
    public void startRun(bool a_next)
    {
        if (a_next)
            Game.instance.next();
        if (isPlaying)
            abortAndReplay();
        else
            play();
    }

    public void replay()
    {
        pauseFactor = 1;
        play();
    }

    public void pause(bool a_active)
    {
        Time.Scale = 1;
        pauseFactor = a_active ? 0 : 1;
    }

    /// <param name="a_index"><see cref="HOME_LEVELS"/>, or anything else for the home page.</param>
    public void goHome(int a_index)
    {
        _leaveGame();
        if (a_index == HOME_LEVELS)
            UiMenu.instance.showLevels();
        else
            UiMenu.instance.show(UiMenu.INDEX_HOME);
    }

    public void goSkins()
    {
        _leaveGame();
        UiMenu.instance.showSkins();
    }

    private void _startGame(bool a_continue)
    {
        ManagerFirebase.instance.trackScreen("playing");
        if (PrimaryManager.instance.firstLaunch)
            ManagerFirebase.instance.trackEvent("onboarding_play");

        UiGame.instance.showCache(false);
        if (a_continue)
            Game.instance.reset(true);
        ManagerInput.instance.down += _onDown;
        ManagerInput.instance.up += _onUp;
        (isPlaying, m_playing_for, pauseFactor) = (true, 0, 1);

        UiGame.instance.show();
        UiHudInGame.instance.show();
        Game.instance.play(a_continue);
        UiGame.instance.showPause(true);
    }

    private void _endGame1()
    {
        ManagerInput.instance.down -= _onDown;
        ManagerInput.instance.up -= _onUp;
        (isPlaying, pauseFactor) = (false, 0);
    }

    private void _leaveGame()
    {
        pauseFactor = 1;
        UiHudInGame.instance.hide();
        UiGame.instance.showPause(false);
        UiGame.instance.hide();
        Game.instance.levelInWorld = Game.NO_LEVEL;
        Game.instance.clearStage(true);
        ManagerAudio.instance.playMusic(BG_MAIN);
    }

    // The paddle follows the finger's travel, not its place, so that the finger never has to cover it.
    private void _onDown(float a_pos, bool a_drag)
    {
        if (!gateOpen)
            return;
        if (!a_drag)
            (m_paddle_origin, m_paddle_finger) = (Paddle.instance.pos, a_pos);
        Paddle.instance.goTo(m_paddle_origin + (a_pos - m_paddle_finger) * Global.CONTROL_MULT * orthographicWidth);
    }

    private void _onUp() => Game.instance.launch();
}
