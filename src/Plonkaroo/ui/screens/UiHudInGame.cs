/*
 * Shows the state of the run and of the profile, and follows it through events while visible. show
 * subscribes and then draws each value once; hide and OnDestroy unsubscribe. Hearts are the only
 * part with a memory: updateHearts compares the game's count with what was last shown, and
 * _setHeart plays the difference. The rest is rewritten from the source at each event.
 */
namespace Plonkaroo;

/// <summary>The band above the playfield: energy and gems, the hearts of the run, the level and the stars.</summary>
public sealed class UiHudInGame : Component
{
    private static readonly string[] HEART_TRIGGERS = ["show", "hide", "add", "loose"];

    /// <summary>
    /// What each heart last showed, not what the game holds. It has three entries, so raising
    /// HEARTS_MAX with more heart nodes means lengthening it too.
    /// </summary>
    private readonly bool[] m_hearts_active = [true, true, true];
    private Animator[] m_hearts_animator = [];
    private Label m_energy_txt = null!;
    private Label m_gems_txt = null!;
    private Label m_level_txt = null!;
    private Label m_stars_txt = null!;
    private Image m_icon_level = null!;
    private Image m_icon_star = null!;
    private ScreenFade m_fade = null!;

    public static UiHudInGame instance { get; private set; } = null!;

    /// <summary>From these the hearts fly to their stars at the end of a level.</summary>
    public Node[] hearts { get; private set; } = [];

    public void show()
    {
        m_fade.show();
        bool hardcore = Game.instance.hardcore;
        m_icon_level.Sprite = PrimaryManager.instance.getGameSprite(hardcore ? "skull" : "world");
        m_icon_star.Sprite = PrimaryManager.instance.getGameSprite(hardcore ? "star_gold" : "star");
        // Events tell only of later changes, so the calls that follow draw the starting values by
        // hand.
        _addListeners();
        _resize();
        _updateEnergy(Rechargeable.TYPE_ENERGY);
        updateHearts(true);
        _updateLevel();
        _updateStars();
        _updateGems();
    }

    public void hide()
    {
        _removeListeners();
        m_fade.hide();
    }

    /// <param name="a_init">Set every heart as it is, instead of playing out what has changed.</param>
    public void updateHearts(bool a_init)
    {
        if (a_init)
            m_hearts_animator[0].SetBool("gold", Game.instance.hardcore);
        // When hearts go from 3 to 2, only index 2 differs from its stored state and plays
        // "loose". The others just get their steel value again.
        for (int i = 0; i < hearts.Length; i++)
        {
            m_hearts_animator[i].SetInt("steel", Game.instance.getSteel(i));
            bool present = i < Game.instance.hearts;
            if (a_init)
                _setHeart(i, present, present ? "show" : "hide");
            else if (present != m_hearts_active[i])
                _setHeart(i, present, present ? "add" : "loose");
        }
    }

    /// <summary>
    /// Also marks the heart as absent: a later updateHearts(false) plays "add" if the game still
    /// counts it, and no "loose" if it does not.
    /// </summary>
    public void hideHeart(int a_index) => _setHeart(a_index, false, "hide");

    protected override void OnCreate()
    {
        instance = this;
        m_energy_txt = Node.Get<Label>("left/energy");
        m_gems_txt = Node.Get<Label>("left/gems");
        m_level_txt = Node.Get<Label>("right/level");
        m_stars_txt = Node.Get<Label>("right/stars");
        m_icon_level = Node.Get<Image>("right/icon01");
        m_icon_star = Node.Get<Image>("right/icon02");
        hearts = [.. Node["hearts"].Children.Take(Global.HEARTS_MAX)];
        m_hearts_animator = [.. hearts.Select(heart => heart.Get<Animator>())];
        m_fade = new ScreenFade(Node);
        // The band stays inactive until show.
        Node.Active = false;
    }

    /// <summary>
    /// Covers a band destroyed while still shown. Removing a handler that is not attached does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => _removeListeners();

    private void _setHeart(int a_index, bool a_present, string a_trigger)
    {
        m_hearts_active[a_index] = a_present;
        // A trigger stays set until a transition uses it, so one left over could play after the
        // new one.
        Array.ForEach(HEART_TRIGGERS, m_hearts_animator[a_index].ResetTrigger);
        m_hearts_animator[a_index].SetTrigger(a_trigger);
    }

    private void _addListeners()
    {
        // Keeps a second show without a hide from attaching each handler twice.
        _removeListeners();
        // This event is static and would hold on to the band after its destruction if the handler
        // stayed.
        Rechargeable.valueUpdate += _updateEnergy;
        PlayerData.instance.gemsUpdate += _updateGems;
        PlayerData.instance.silverStarsUpdate += _updateStars;
        PlayerData.instance.goldStarsUpdate += _updateStars;
        Game.instance.levelUpdate += _updateLevel;
        Game.instance.heartsUpdate += _heartsUpdate;
        Game.instance.steelUpdate += _steelUpdate;
        Primary.instance.camResizeEvent += _resize;
    }

    private void _removeListeners()
    {
        Rechargeable.valueUpdate -= _updateEnergy;
        PlayerData.instance.gemsUpdate -= _updateGems;
        PlayerData.instance.silverStarsUpdate -= _updateStars;
        PlayerData.instance.goldStarsUpdate -= _updateStars;
        Game.instance.levelUpdate -= _updateLevel;
        Game.instance.heartsUpdate -= _heartsUpdate;
        Game.instance.steelUpdate -= _steelUpdate;
        Primary.instance.camResizeEvent -= _resize;
    }

    /// <summary>
    /// The height follows the gap above the playfield, which can change when the camera is resized.
    /// </summary>
    private void _resize() => Node.AsRect.Height = Primary.instance.topGap;

    /// <summary>
    /// The difference is not needed, as updateHearts finds the changes itself.
    /// </summary>
    private void _heartsUpdate(int a_diff) => updateHearts(false);

    private void _steelUpdate() => updateHearts(false);

    private void _updateEnergy(int a_type)
    {
        // The event is shared by the rechargeable types, so updates of the others are ignored.
        if (a_type == Rechargeable.TYPE_ENERGY)
            m_energy_txt.Text = $"{PlayerData.instance.energy}/{Rechargeable.VALUE_MAX[a_type]}";
    }

    private void _updateGems() => m_gems_txt.Text = $"{PlayerData.instance.gems}";

    /// <summary>
    /// Levels count from 0, so level 0 reads "1".
    /// </summary>
    private void _updateLevel() => m_level_txt.Text = $"{Game.instance.level + 1}";

    /// <summary>
    /// Gold and silver updates both come here, but only the count of the current mode is shown.
    /// </summary>
    private void _updateStars() =>
        m_stars_txt.Text = $"{(Game.instance.hardcore ? PlayerData.instance.goldStars : PlayerData.instance.silverStars)}";
}
