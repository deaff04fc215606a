/*
 * Draws each state of the jar. _findParts caches the widgets, _showJar resets the view to a number
 * of lit stars, _addStar lights the next one, and _showWaiting invites the player to open the jar
 * or go on. _showPrize then swaps the jar for the skin. _blink runs on every update but acts only
 * after _showWaiting has switched the blinking on.
 */
namespace Plonkaroo;

// What the jar shows: its ring of stars and their blinking, the rig, the captions and the buttons.
public sealed partial class PopupNewGatcha
{
    private Animator[] m_stars = [];
    private Rig m_armature = null!;
    private Label m_caption = null!;
    private bool m_blinking;
    private int m_blinking_index;
    private float m_blinking_timer;

    /// <summary>
    /// Completes the clip names, so hard mode plays "idle2_gold" or "open_gold" where normal mode
    /// plays "idle2" or "open".
    /// </summary>
    private string rigSuffix => m_hardcore ? "_gold" : "";

    private void _findParts()
    {
        m_armature = Node.Get<Rig>("anim/armature");
        m_caption = Node.Get<Label>("caption");
        // A star's place in the array is the number in its node name: index 3 is "anim/star03".
        m_stars = [.. Enumerable.Range(0, SIZE).Select(index => Node.Get<Animator>($"anim/star{index:00}"))];
        if (!m_hardcore)
            return;

        var manager = PrimaryManager.instance;
        Node.Get<Image>("banner/ribbon").Sprite = manager.getUiSprite("ribbon_hard");
        Node.Get<Image>("counter/icon").Sprite = manager.getUiSprite("icon_star_gold");
        foreach (var star in m_stars)
            star.Node.Get<Image>("star").Sprite = star.Node.Get<Image>("drop").Sprite = manager.getUiSprite("star_big_gold_hard");
    }

    private void _showJar(int a_count)
    {
        // No blinking while stars are still dropping; _showWaiting turns it on again.
        m_blinking = false;
        _setOpened(false);
        m_caption.Text = "";
        foreach (var (index, star) in m_stars.Index())
            star.SetBool("active", index < a_count);
        _showCount(a_count);
    }

    private void _addStar(int a_index)
    {
        m_stars[a_index].SetBool("active", true);
        m_stars[a_index].SetTrigger("add");
        ManagerAudio.instance.playSound(SD_UI_ADD_STAR);
        // The index counts from 0, so the star at index 4 brings the count to 5.
        _showCount(a_index + 1);
    }

    private void _showCount(int a_count)
    {
        Node.Get<Label>("counter/value").Text = $"{a_count}/{SIZE}";
        // Counts 0 to 3 give idle1, 4 to 6 idle2, 7 to 9 idle3, and 10 or more idle4. The clip is
        // started only when it differs, so going from 4 to 5 stars does not restart the loop.
        string idle = $"idle{a_count switch { < 4 => 1, < 7 => 2, < 10 => 3, _ => 4 }}{rigSuffix}";
        if (m_armature.Playing != idle)
            m_armature.Play(idle, loop: true);
    }

    /// <summary>
    /// An empty jar must not blink, because _blink takes a remainder by m_current. The index starts
    /// at -1 so that the first step of a full jar lands on star 0.
    /// </summary>
    private void _showWaiting()
    {
        Node["buttons/next"].Active = !m_openable;
        Node["hand"].Active = m_openable;
        int missing = SIZE - m_current;
        string key = missing switch { 0 => "ui.jar.open", 1 => "ui.jar.missing.one", _ => "ui.jar.missing" };
        m_caption.Text = Strings.strArgs(Strings.getString(key), $"{missing}");
        (m_blinking, m_blinking_index, m_blinking_timer) = (m_current > 0, -1, _blinkDelay());
    }

    private void _showPrize()
    {
        _setOpened(true);
        m_caption.Text = "";
        Node.Get<SkinImage>("anim/skin").init(m_skin_index);
        Node.Get<Label>("name").Key = SkinImage.nameKey(m_skin_index);
        m_armature.Play($"open{rigSuffix}", loop: false);
    }

    private void _setOpened(bool a_opened)
    {
        foreach (string part in (string[])["sparks", "anim/skin", "name", "buttons/favorite", "buttons/next"])
            Node[part].Active = a_opened;
        Node["counter"].Active = !a_opened;
        Node["hand"].Active = false;
        Node.Get<Label>("banner/title").Key = a_opened ? "title.new.skin" : "title.jar";
    }

    // The lights of a full jar chase one another; otherwise any lit star but the last one blinks now and then.
    private void _blink()
    {
        // The timer runs down only while blinking is on, since the first test ends the condition
        // otherwise.
        if (!m_blinking || (m_blinking_timer -= Time.Delta) >= 0)
            return;
        m_blinking_timer = _blinkDelay();
        // A full jar advances by one and wraps from the last star to 0. A partial jar takes a
        // random step: from index 2 of 5 stars, a step of 3 gives 5 % 5 = 0.
        m_blinking_index = (m_blinking_index + (m_openable ? 1 : Rng.Int(1, m_current))) % m_current;
        m_stars[m_blinking_index].SetTrigger("blink");
    }

    private float _blinkDelay() => m_openable
        ? Global.FX_GATCHA_BLINK1_DELAY
        : Global.FX_GATCHA_BLINK0_DELAY_MIN + Global.FX_GATCHA_BLINK0_DELAY_DELTA * Rng.Value();
}
