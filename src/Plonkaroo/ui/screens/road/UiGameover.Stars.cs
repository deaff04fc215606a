namespace Plonkaroo;

// The count-in after a win: each heart that is left flies down and becomes a star, and the new stars are paid as they land.
public sealed partial class UiGameover
{
    private const int HARDCORE_SLOT = 1;

    private Sequence? m_star_sequence;

    // The level already holds its stars; these have yet to reach the player's total.
    private int m_stars_owed;

    protected override void OnUpdate()
    {
        if (Pointer.WentDown && !m_animator.Enabled)
            m_star_sequence?.Complete();
    }

    protected override void OnAppQuit() => _abandonCountIn();

    protected override void _fadedIn()
    {
        if (m_star_sequence is null)
            base._fadedIn();
    }

    private void _countIn(int a_new_stars)
    {
        var game = Game.instance;
        int flights = game.hardcore ? 1 : game.hearts;
        int gain = m_stars_owed = Math.Min(a_new_stars, flights);

        m_star_sequence = new Sequence().AppendInterval(Global.FX_GAMEOVER_ANIM_WAIT).AppendInterval(Global.FX_HEART_TO_STAR_WAIT);
        for (int heart = 0; heart < flights; heart++)
            _appendFlight(m_star_sequence, heart, a_pays: heart >= flights - gain);
        for (int heart = flights; heart < game.hearts; heart++)
            UiHudInGame.instance.hideHeart(heart);
        m_star_sequence.SetTarget(this).OnComplete(() => _counted(gain));
    }

    private void _appendFlight(Sequence a_sequence, int a_heart, bool a_pays)
    {
        var slot = m_frame[$"stars/slot{(Game.instance.hardcore ? HARDCORE_SLOT : a_heart)}"];
        var place = slot.Position;
        var trail = m_frame["stars/trails"].AddChild(new RectNode("trail")).Add<UiTrail>();
        var curve = slot.Add(new Curve { trail = trail });

        a_sequence.AppendCallback(() => _takeOff(a_heart, curve));
        a_sequence.Append(Tween.To(() => curve.t, t => curve.t = t, 1, Global.FX_HEART_TO_STAR_DURATION));
        a_sequence.AppendCallback(() =>
        {
            // The arc is in screen pixels, which a resize during the flight has made wrong.
            slot.Position = place;
            trail.Node.Destroy();
            if (a_pays)
                _payStars(1);
        });
        a_sequence.Append(m_content.TweenScale(new Vector2(1, Global.FX_BOUNCE_SCALE), Global.FX_BOUNCE_UP_DURATION));
        a_sequence.Append(m_content.TweenScale(1, Global.FX_BOUNCE_DOWN_DURATION));
    }

    private static void _takeOff(int a_heart, Curve a_curve)
    {
        var slot = a_curve.Node;
        UiHudInGame.instance.hideHeart(a_heart);
        a_curve.dst = slot.WorldPosition;
        a_curve.src = slot.WorldPosition = UiHudInGame.instance.hearts[a_heart].WorldPosition;
        slot.Active = true;
        slot.Get<Animator>().SetBool("gold", Game.instance.hardcore);
        slot.Get<Animator>().SetTrigger("star");
        ManagerAudio.instance.playSound(SD_HEART_TO_STAR);
    }

    private void _payStars(int a_count)
    {
        m_stars_owed -= a_count;
        if (Game.instance.hardcore)
            PlayerData.instance.goldStars += a_count;
        else
            PlayerData.instance.silverStars += a_count;
    }

    private void _counted(int a_gain)
    {
        m_star_sequence = null;
        m_interactable = true;
        var player = PlayerData.instance;
        if (a_gain > 0)
            player.save(true);

        // A jar that filled up but was never opened, because the game closed over it, waits for the next win: without it, the
        // stars of the last levels could never become their skin.
        int pack = Game.instance.hardcore ? Global.SKIN_PACK_HARDCORE : Global.SKIN_PACK_STANDARD;
        bool full_jar_waits = player.getStarsForPack(pack) >= PopupNewGatcha.SIZE;
        if ((a_gain == 0 && !full_jar_waits) || player.isPackComplete(pack))
            return;

        // The tap that skipped the count-in may be resting on a button, and must not press it under the jar.
        _takePress();
        Popups.open<PopupNewGatcha>(DataMain.instance.popup_new_gatcha, jar => jar.show(a_gain), null);
    }

    // A level pays its stars only once, so a count-in that is cut short must still pay them.
    private void _abandonCountIn()
    {
        if (m_star_sequence is null)
            return;
        m_star_sequence.Kill();
        m_star_sequence = null;
        _payStars(m_stars_owed);
        PlayerData.instance.save(true);
    }
}
