/*
 * Runs the options page of the menu. show listens to two backend events, and both end in
 * _updateWithPlayFab, which redraws the account block from the backend's current state; hide and
 * OnDestroy stop listening. Switches and language arrows write to the player's data and save at
 * once. The account buttons and links act only while the page is interactable. Each release of the
 * pointer is also passed to the developer's panel, which watches for its code.
 */
namespace Plonkaroo;

/// <summary>The page of options: music, sound, language, the account and the links.</summary>
public sealed class UiSettings : HidableInMenu
{
    // The arrows go round the languages that have texts, and never back to "as the system".
    private const int FIRST_LANGUAGE = 1;

    public static UiSettings instance { get; private set; } = null!;

    /// <summary>
    /// Looked up on first use and then kept, as is the sound switch.
    /// </summary>
    private Toggle m_music => field ??= Node.Get<ToggleButton>("frame/music").toggle;

    private Toggle m_sound => field ??= Node.Get<ToggleButton>("frame/sound").toggle;

    public override Tween? show(enum_anim a_anim, float a_dir)
    {
        ManagerFirebase.instance.trackScreen("settings");
        // Removing first keeps one subscription each: a second show without a hide would otherwise
        // redraw twice for each event.
        _removeListeners();
        ManagerPlayFab.instance.saveEvent += _onSave;
        ManagerPlayFab.instance.offlineEvent += _updateWithPlayFab;

        var slide = base.show(a_anim, a_dir);
        (m_music.IsOn, m_sound.IsOn) = (PlayerData.instance.music, PlayerData.instance.sound);
        // The events only tell of later changes, so the present state is drawn once here.
        _updateWithPlayFab();
        return slide;
    }

    public override Tween? hide(enum_anim a_anim, float a_dir)
    {
        _removeListeners();
        return base.hide(a_anim, a_dir);
    }

    public void onMusic()
    {
        bool on = PlayerData.instance.music = m_music.IsOn;
        if (on)
            ManagerAudio.instance.playMusic(BG_MAIN);
        else
            ManagerAudio.instance.stopMusic();
        _switched("music", on);
    }

    public void onSound() => _switched("sound", PlayerData.instance.sound = m_sound.IsOn);

    /// <summary>
    /// With 5 codes the arrows use 1 to 4: from 3 this goes to 2, and from 1 it wraps to 4. Index
    /// 0, the system's language, also goes to 4.
    /// </summary>
    public void onPrevLang() => _setLang(Strings.langIndex > FIRST_LANGUAGE ? Strings.langIndex - 1 : Strings.langCodes.Length - 1);

    /// <summary>
    /// With 5 codes, 4 wraps to 1 because 5 is past the end; from index 0 it goes to 1.
    /// </summary>
    public void onNextLang() => _setLang(Strings.langIndex + 1 < Strings.langCodes.Length ? Strings.langIndex + 1 : FIRST_LANGUAGE);

    public void onCreate()
    {
        if (!m_interactable)
            return;
        Presses.report("settings_create", SD_UI_CLICK);
        PrimaryManager.instance.showSubscribe(true, null);
    }

    public void onRestore()
    {
        if (!m_interactable)
            return;
        Presses.report("settings_restore", SD_UI_CLICK);
        PopupRestore.open();
    }

    /// <summary>
    /// French players get the French contact page, and all other languages the English one.
    /// </summary>
    public void onOrvekStudio() =>
        _openLink("settings_orvek", Strings.langCode == "fr" ? Global.URL_CONTACT_FR : Global.URL_CONTACT_EN);

    public void onTos() => _openLink("settings_tos", Global.URL_TOS);

    public void onPrivacy() => _openLink("settings_privacy", Global.URL_PRIVACY);

    public void onLinkFacebook() => _openLink("settings_facebook", Global.URL_LINK_FACEBOOK);

    public void onLinkInstagram() => _openLink("settings_instagram", Global.URL_LINK_INSTAGRAM);

    public void onTouchId()
    {
        // The pattern fails on a null or empty id, so the clipboard keeps its content when there
        // is nothing to copy.
        if (ManagerPlayFab.instance.playerId is { Length: > 0 } id)
            Host.Platform.Shell.Clipboard = id;
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.Active = false;
    }

    // Buttons hear a release before this step does, so the settings tab finds the count that the taps before it left.
    protected override void OnUpdate()
    {
        if (Pointer.WentUp)
            UiTest.instance?.onTap();
    }

    protected override void OnDestroy() => _removeListeners();

    private static void _switched(string a_option, bool a_on)
    {
        PlayerData.instance.save(true);
        Presses.report($"settings_{a_option}", SD_UI_CLICK, a_option, a_on ? "on" : "off");
    }

    private static void _setLang(int a_index)
    {
        ManagerAudio.instance.playSound(SD_UI_CLICK);
        Strings.setLang(a_index);
        // The index is stored, not the code, so saved choices depend on the order of
        // Strings.langCodes.
        PlayerData.instance.lang = a_index;
        PlayerData.instance.save(true);
    }

    private void _openLink(string a_event, string a_url)
    {
        if (!m_interactable)
            return;
        ManagerFirebase.instance.trackEvent(a_event);
        Links.open(a_url);
    }

    private void _removeListeners()
    {
        // Removing a handler that was not added does nothing, so this may run at any time, and the
        // null test covers a manager that does not exist.
        ManagerPlayFab.instance?.saveEvent -= _onSave;
        ManagerPlayFab.instance?.offlineEvent -= _updateWithPlayFab;
    }

    /// <summary>
    /// The error is ignored: the page shows the backend's state, whether the save worked or not.
    /// </summary>
    private void _onSave(string? a_error) => _updateWithPlayFab();

    private void _updateWithPlayFab()
    {
        var backend = ManagerPlayFab.instance;
        var (account, buttons) = (Node["frame/account"], Node["frame/account/buttons"]);
        account["connected"].Active = backend.loggedWithAccount;
        account.Get<Label>("connected/email").Text = Captions.email(backend.playerEmail);
        // The pitch and the create button go once an account is connected. The restore button
        // stays in both states, and only its label changes.
        account["pitch"].Active = buttons["create"].Active = !backend.loggedWithAccount;
        account.Get<Label>("pitch").Key = backend.online ? "ui.settings.account" : "ui.settings.account.offline";
        // Both actions need the backend, so they are greyed out offline, when the pitch changes
        // its text too.
        buttons.Get<Button>("create").Interactable = buttons.Get<Button>("restore").Interactable = backend.online;
        buttons.Get<Label>("restore/label").Key = Captions.accountKey("label.account.", ".restore");

        bool has_id = backend.playerId.Length > 0;
        // With an id of "AB12" the line reads "AB12 - v" and the version; without one, only the
        // version is left and the icon is hidden.
        Node.Get<Label>("frame/infos/label").Text = $"{(has_id ? $"{backend.playerId} - " : "")}v{Global.BUNDLE_VERSION}";
        Node["frame/infos/icon"].Active = has_id;
    }
}
