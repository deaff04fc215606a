/*
 * Sells energy refills and shows the state of the recharge. show(bool) subscribes to
 * Rechargeable.timeUpdate, and both closing and destruction unsubscribe. A purchase and a watched
 * advert each add their energy and then meet in _refilled, which announces the gain and either
 * closes the popup or makes the same offer again, as the flag given to show decides.
 */
namespace Plonkaroo;

/// <summary>Sells energy for gems or for an advert, and tells when the next recharge comes.</summary>
public sealed class PopupNeedEnergy : FadingPopup
{
    /// <summary>The player leaves the first launch through the close button.</summary>
    public Global.voidEventFunction? homeEvent;

    private AdvertFlow m_advert = null!;
    private Node m_frame = null!;
    private bool m_from_action_need_energy;

    protected override string screenName => "need_energy";

    protected override bool sells => true;

    /// <param name="a_from_action_need_energy">An action is waiting for the energy, so one refill closes the popup.</param>
    public void show(bool a_from_action_need_energy)
    {
        m_from_action_need_energy = a_from_action_need_energy;
        show();
        if (PrimaryManager.instance.firstLaunch)
            m_frame.Get<Label>("close/label").Key = "button.home";
        // Removing a handler that is not subscribed does nothing, so this keeps a single
        // subscription even when the popup is shown twice.
        _removeListeners();
        Rechargeable.timeUpdate += _updateRecharge;
        Popups.moveUnderHud(Node);
        if (a_from_action_need_energy && UiHudOutGame.instance is { isShown: true } bar)
            bar.setPopupNeedEnergy(this);

        _checkAd();
        _checkBuy();
        // Called by hand so that the recharge part is right at once, without waiting for the next
        // timeUpdate.
        _updateRecharge(Rechargeable.TYPE_ENERGY);
        if (a_from_action_need_energy && !PlayerData.instance.tuto_gems)
            _tutoRewardGems();
    }

    public void onBuy()
    {
        var player = PlayerData.instance;
        // The gain is handed to the payment as a callback, so the energy is tied to the sale. The
        // gem balance in the event is read before tryPay runs and so precedes the payment.
        void refill() => player.energy += Global.NEED_ENERGY_GEM_GAIN;
        if (GemPayment.tryPay(Global.NEED_ENERGY_GEM_COST, "energy", refill, "energy_gems", "gems", player.gems))
            _refilled(Global.NEED_ENERGY_GEM_GAIN, _checkBuy);
    }

    public void onAd() => m_advert.show();

    public void onClose()
    {
        ManagerFirebase.instance.trackEvent("need_energy_close");
        // The flag is cleared before homeEvent is raised, so listeners already see false and a
        // second press cannot raise the event again.
        if (PrimaryManager.instance.firstLaunch)
        {
            PrimaryManager.instance.firstLaunch = false;
            homeEvent?.Invoke();
        }
        ManagerAudio.instance.playSound(SD_UI_CLOSE);
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_frame = Node["frame"];
        // These amounts are written once on creation, whereas the count of remaining adverts
        // changes and is rewritten by each _checkAd.
        m_frame.Get<Label>("ad/txt_gain").Text = $"{Global.NEED_ENERGY_AD_GAIN}";
        m_frame.Get<Label>("buy/txt_gain").Text = $"{Global.NEED_ENERGY_GEM_GAIN}";
        m_frame.Get<Label>("buy/foot/price/txt_cost").Text = $"{Global.NEED_ENERGY_GEM_COST}";
        m_frame.Get<Label>("recharge/txt_gain").Text = $"{Rechargeable.VALUE_INC[Rechargeable.TYPE_ENERGY]}";
        m_advert = Node.Add(new AdvertFlow("energy", _adWatched, m_frame.Get<StandardButton>("ad"))
        {
            allowed = () => PlayerData.instance.reboost > 0,
            watchParameters = () => ["gems", PlayerData.instance.gems],
        });
    }

    /// <summary>
    /// Covers a popup that is destroyed without being closed; the static event would otherwise keep
    /// it referenced and go on calling it.
    /// </summary>
    protected override void OnDestroy() => _removeListeners();

    protected override void _closing() => _removeListeners();

    /// <summary>
    /// Only records that the offer was made: once at show, and again after each gem refill that
    /// leaves the popup open.
    /// </summary>
    private static void _checkBuy() => ManagerFirebase.instance.trackEvent("energy_propose_gems");

    // The first time that energy runs out, the player is given enough gems to try a refill.
    private static void _tutoRewardGems()
    {
        var (player, data) = (PlayerData.instance, DataMain.instance);
        // The flag and the gems go into the same save, before anything opens, so the gift is made
        // once. PopupReward only displays the amount, and the tutorial is loaded by its close
        // event, after the player has dismissed it.
        player.tuto_gems = true;
        player.gems += Global.TUTO_GEMS_REWARD;
        player.save(true);
        PopupReward.open(
            data.popup_tuto_reward_gems, Global.TUTO_GEMS_REWARD, () => ManagerAsset.instance.loadUi(data.tuto_gems, null, true));
    }

    private void _removeListeners() => Rechargeable.timeUpdate -= _updateRecharge;

    private void _checkAd()
    {
        m_frame.Get<Label>("remaining").Text = Strings.getString("ui.energy.remaining") + PlayerData.instance.reboost;
        m_advert.check();
    }

    private void _adWatched()
    {
        var player = PlayerData.instance;
        player.energy += Global.NEED_ENERGY_AD_GAIN;
        // Each advert uses up one reboost. The decrement precedes _refilled, whose _checkAd prints
        // the new count: 3 becomes 2 on screen.
        player.reboost--;
        player.save(true);
        _refilled(Global.NEED_ENERGY_AD_GAIN, _checkAd);
    }

    private void _refilled(int a_gain, Action a_offer_again)
    {
        PopupReward.open(DataMain.instance.popup_reward_energy, a_gain);
        if (m_from_action_need_energy)
            close();
        else
            a_offer_again();
    }

    private void _updateRecharge(int a_type)
    {
        // The event reports a type of rechargeable, and other types than energy must not touch
        // these widgets. Exactly one of "recharge" and "full" is visible afterwards.
        if (a_type != Rechargeable.TYPE_ENERGY)
            return;
        var energy = PlayerData.instance.recharges[a_type];
        m_frame["recharge"].Active = energy.running;
        m_frame["full"].Active = !energy.running;
        m_frame.Get<Timer>("recharge/timer").timeout = energy.timeout;
    }
}
