namespace Plonkaroo;

/// <summary>
/// The offer of one more heart after a defeat, for an advert (once in a level) or for gems (dearer each time). Once it has closed,
/// <see cref="Game.hearts"/> tells whether it was taken.
/// </summary>
public sealed class UiContinue : HidablePopup
{
    private AdvertFlow m_advert = null!;
    private Label m_btn_gem_text_cost = null!;

    public override void show()
    {
        base.show();
        ManagerFirebase.instance.trackScreen("continue");
        ManagerAudio.instance.playSound(SD_JINGLE_LOOSE);
        m_advert.check();
        m_btn_gem_text_cost.Text = $"{Game.instance.continueGemCost}";
        ManagerFirebase.instance.trackEvent("continue_propose_gems");
    }

    public override void close()
    {
        base.close();
        m_advert.stop();
    }

    public void onAd() => m_advert.show();

    /// <summary>Works from the first frame of the offer, and no longer once it is taken or declined.</summary>
    public void onGem()
    {
        if (m_shown)
            GemPayment.tryPay(Game.instance.continueGemCost, "continue", _paid, "continue_gems", _eventParameters());
    }

    public void onGameover()
    {
        if (!m_interactable)
            return;
        Presses.report("continue_gameover", SD_UI_CLICK, "hardcore", Game.instance.hardcoreFlag);
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Helpers.moveTransformOver(Node, UiHudInGame.instance.Node);

        var frame = Node["content/frame"];
        Popups.dress(frame.Get<Image>(), "frame01");
        _showGain(frame["ad"], Global.CONTINUE_AD_GAIN);
        _showGain(frame["gem"], Global.CONTINUE_GEM_GAIN);
        m_btn_gem_text_cost = frame.Get<Label>("gem/trade/txt_cost");
        m_advert = Node.Add(new AdvertFlow("continue", _watched, frame.Get<StandardButton>("ad"))
        {
            allowed = () => Game.instance.canContinueWithAd,
            watchParameters = _eventParameters,
        });
    }

    private static object?[] _eventParameters() => ["gems", PlayerData.instance.gems, "hardcore", Game.instance.hardcoreFlag];

    private static void _showGain(Node a_button, int a_hearts)
    {
        a_button.Get<Label>("trade/txt_gain").Text = $"{a_hearts}";
        if (Game.instance.hardcore)
            a_button.Get<Image>("trade/icon_gain").Sprite = PrimaryManager.instance.getGameSprite("heart_gold");
    }

    private void _watched()
    {
        Game.instance.canContinueWithAd = false;
        _giveHeart(Global.CONTINUE_AD_GAIN);
    }

    private void _paid()
    {
        ManagerAudio.instance.playSound(SD_UI_SPEND_GEM);
        Game.instance.continueWithGems++;
        _giveHeart(Global.CONTINUE_GEM_GAIN);
    }

    private void _giveHeart(int a_count)
    {
        Game.instance.hearts = a_count;
        close();
    }
}
