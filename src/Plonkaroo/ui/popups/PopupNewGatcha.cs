namespace Plonkaroo;

/// <summary>
/// The star jar. The stars just won drop in one by one, and a tap opens a full jar for a skin. The profile already holds those
/// stars and is changed only by the opening, so a jar that is never opened costs nothing.
/// </summary>
public sealed partial class PopupNewGatcha : FadingPopup
{
    /// <summary>The stars that fill a jar.</summary>
    public static readonly int SIZE = Global.SKIN_COST[Global.SKIN_PACK_STANDARD];

    private readonly bool m_hardcore = Game.instance.hardcore;
    private Sequence? m_anim_sequence;
    private int m_skin_index;
    private int m_current;
    private int m_increment;
    private bool m_openable;

    protected override string screenName => "new_gatcha";

    private int pack => m_hardcore ? Global.SKIN_PACK_HARDCORE : Global.SKIN_PACK_STANDARD;

    /// <param name="a_increment">The stars that the level has added.</param>
    public void show(int a_increment)
    {
        int total = PlayerData.instance.getStarsForPack(pack);

        // The jar never starts full: stars left over from earlier levels drop in with the new ones.
        m_current = Math.Min(total - a_increment, SIZE - 1);
        m_increment = total - m_current;
        _fill();
        ManagerAudio.instance.playSound(SD_JINGLE_REWARD);
        show();
    }

    public void onFavorite()
    {
        if (!m_interactable)
            return;
        PlayerData.instance.wearSkin(m_skin_index, "new_gatcha_select");
        Node["buttons/favorite"].Active = false;
        _goOn(SD_UI_CLICK);
    }

    public void onNext()
    {
        if (!m_interactable)
            return;
        ManagerFirebase.instance.trackEvent("new_gatcha_close");
        _goOn(SD_UI_CLOSE);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _addRays();
        _findParts();
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
        {
            if (m_anim_sequence is { IsActive: true })
                m_anim_sequence.Complete();
            if (m_openable)
                _open();
        }
        _blink();
    }

    // A reload of the scene may take a full jar away while it hums.
    protected override void OnDestroy() => ManagerAudio.instance?.stopSound(SD_UI_GATCHA_LOOP);

    private void _fill()
    {
        int first = m_current, added = Math.Min(m_increment, SIZE - first);
        m_current += added;
        m_increment -= added;
        _showJar(first);

        m_anim_sequence = new Sequence().AppendInterval(Global.FX_GATCHA_STAR_WAIT);
        foreach (int star in Enumerable.Range(first, added))
            m_anim_sequence.AppendInterval(star == 0 ? 0 : Global.FX_GATCHA_STAR_DELAY).AppendCallback(() => _addStar(star));
        m_anim_sequence.AppendInterval(Global.FX_GATCHA_STAR_DELAY).AppendCallback(_filled).SetTarget(this);

        m_openable = m_current == SIZE;
        if (m_openable)
            m_skin_index = Helpers.getSkinId(pack, PlayerData.instance.getRandomSkinToUnlock(pack));
    }

    private void _filled()
    {
        _showWaiting();
        if (m_openable)
            ManagerAudio.instance.playSound(SD_UI_GATCHA_LOOP);

        var player = PlayerData.instance;
        if (player.tuto_stars)
            return;
        player.tuto_stars = true;
        player.save(true);
        ManagerAsset.instance.loadUi(DataMain.instance.tuto_stars, null, true);
    }

    private void _open()
    {
        m_openable = false;
        _showPrize();
        ManagerFirebase.instance.trackEvent("skins_unlock", "skin", $"{m_skin_index}");
        ManagerAudio.instance.stopSound(SD_UI_GATCHA_LOOP);
        ManagerAudio.instance.playSound(SD_UI_GATCHA_OPEN);

        var player = PlayerData.instance;
        if (m_hardcore)
            player.goldStars -= SIZE;
        else
            player.silverStars -= SIZE;
        player.unlockSkin(m_skin_index);
        player.save(true);
    }

    private void _goOn(ManagerAudio.enum_sound_index a_closing_sound)
    {
        if (m_increment > 0 && !PlayerData.instance.isPackComplete(pack))
        {
            m_current = 0;
            _fill();
            return;
        }
        ManagerAudio.instance.playSound(a_closing_sound);
        close();
    }
}
