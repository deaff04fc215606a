/*
 * Stops the run and offers resume, home, retry and the two sound switches. onPause stops the game
 * before it shows the panel, and onResume only starts the countdown and closes, so the run stays
 * stopped until resume is called. Since the same panel is shown again and again, show reads the
 * switches, quests and button states afresh. Home, retry and resume go through _press, which can
 * refuse a press; the switches skip it and save at once.
 */
namespace Plonkaroo;

/// <summary>The panel that stops a run. It is kept between uses. The pause lasts until the end of the countdown.</summary>
public sealed class UiPause : HidableAnim
{
    private Image m_frame = null!;
    private Node m_buttons = null!;
    private Node m_quests = null!;
    private Node m_button_home = null!;
    private Node m_button_retry = null!;
    private ToggleButton m_music = null!;
    private ToggleButton m_sound = null!;

    public static UiPause instance { get; private set; } = null!;

    public void onPause()
    {
        ManagerAudio.instance.playSound(SD_UI_CLICK);
        Primary.instance.pause(true);
        show();
    }

    /// <summary>
    /// Lifts the pause itself. onResume does not call it, because the countdown must run first.
    /// </summary>
    public void resume() => Primary.instance.pause(false);

    public override void show()
    {
        base.show();
        ManagerFirebase.instance.trackScreen("pause");
        // During the first launch neither way out of the run is offered.
        m_button_home.Active = m_button_retry.Active = !PrimaryManager.instance.firstLaunch;
        Node.Active = true;
        // The same settings can be changed on the settings page, so the switches are set again at
        // each show.
        m_music.toggle.IsOn = PlayerData.instance.music;
        m_sound.toggle.IsOn = PlayerData.instance.sound;
        Popups.dress(m_frame, "frame01");

        bool quests = m_quests.Active = PlayerData.instance.quests.running;
        m_frame.Node.Y = quests ? Global.UI_PAUSE_FRAME_QUESTS_ON : Global.UI_PAUSE_FRAME_QUESTS_OFF;
        m_buttons.Y = quests ? Global.UI_PAUSE_BUTTONS_QUESTS_ON : Global.UI_PAUSE_BUTTONS_QUESTS_OFF;
        // The test of quests sits in the loop's condition, so no card or quest data is read when
        // no quests are running.
        for (int slot = 0; quests && slot < Global.QUEST_COUNT; slot++)
            _showQuest(slot);
        _openWhenReady();
    }

    public void onResume()
    {
        if (!_press("pause_resume"))
            return;
        // Made before the panel closes; the game is still paused at this point.
        DataMain.instance.preloaded_countdown.Instantiate();
        close();
    }

    public void onHome()
    {
        if (!_press("pause_home"))
            return;
        Primary.instance.abortAndGoHome(0);
        close();
    }

    public void onRetry()
    {
        // close is passed on as a callback, not called here, so the panel stays while the booster
        // is being chosen.
        if (_press("pause_retry"))
            PopupSelectBooster.open(a_go_next: false, close);
    }

    public void onMusic()
    {
        bool on = PlayerData.instance.music = m_music.toggle.IsOn;
        // Turning music on here starts the level's track, where the settings page starts the
        // menu's.
        if (on)
            ManagerAudio.instance.playMusicLevel(Game.instance.hardcore);
        else
            ManagerAudio.instance.stopMusic();
        _switched("music", on);
    }

    /// <summary>
    /// The assignment stores the setting first and then yields its value, so _switched saves the
    /// new state.
    /// </summary>
    public void onSound() => _switched("sound", PlayerData.instance.sound = m_sound.toggle.IsOn);

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        Node.Name = "pause";
        Popups.moveToCanvas(Node);
        m_frame = Node.Get<Image>("content/frame");
        m_buttons = Node["content/buttons"];
        m_quests = Node["content/quests"];
        m_button_home = m_buttons["home"];
        m_button_retry = m_buttons["row/retry"];
        m_music = m_frame.Node.Get<ToggleButton>("music");
        m_sound = m_frame.Node.Get<ToggleButton>("sound");
        Node.Active = false;
    }

    /// <summary>
    /// The object is only switched off, which keeps the references found in OnCreate valid for the
    /// next show.
    /// </summary>
    protected override void _closed() => Node.Active = false;

    private static void _switched(string a_switch, bool a_on)
    {
        PlayerData.instance.save(true);
        Presses.report($"pause_{a_switch}", SD_UI_CLICK, a_switch, a_on ? "on" : "off");
    }

    /// <summary>
    /// Returns false when the press is not granted; the caller must then do nothing, and no click
    /// is reported.
    /// </summary>
    private bool _press(string a_event)
    {
        if (!_takePress())
            return false;
        Presses.report(a_event, SD_UI_CLICK, "hardcore", Game.instance.hardcoreFlag);
        return true;
    }

    private void _showQuest(int a_slot)
    {
        var quests = PlayerData.instance.quests;
        var card = m_quests[$"progress{a_slot}"];
        // The saved progress lacks what this run has gained, so both are added. With 7 saved, 5
        // from this run and a target of 10, the label reads "12/10", uncapped, and the card counts
        // as complete.
        int value = quests.progress[a_slot] + Game.instance.questsProgress[a_slot], target = quests.data[a_slot].nb[a_slot];
        AnimImage.play(card["icon"], DataMain.instance.atlas_ui, quests.data[a_slot].icon, Global.FX_QUEST_ANIM_TIME);

        var label = card.Get<Label>("value");
        label.Text = $"{value}/{target}";
        label.Color = value < target ? Global.COLOR_TEXT_QUEST_UNCOMPLETE : Global.COLOR_TEXT_QUEST_COMPLETE;
        card["complete"].Active = value >= target;
    }
}
