/*
 * Shows the welcome pack as a shop item with a countdown to the end of the offer. Two events close
 * it, the end of the timer and a change of the player's welcome value, and both lead to
 * _onOfferEnded.
 */
namespace Plonkaroo;

/// <summary>Offers the welcome pack. It closes by itself when the offer ends, as it does once the pack is bought.</summary>
public sealed class PopupWelcome : FadingPopup
{
    private readonly PlayerData m_player = PlayerData.instance;

    protected override string screenName => "welcome_popup";

    public override void show()
    {
        base.show();
        Node.Get<ViewShopItem>($"frame/{Global.WELCOME_PACKAGE_ID}").updateDisplay();
        var timer = Node["frame/timer"].Children[0].Get<Timer>();
        timer.timeout = m_player.welcome;
        timer.endOfTimer += _onOfferEnded;
        m_player.welcomeUpdate += _onOfferEnded;
    }

    public void onClose()
    {
        Presses.report("welcome_popup_close", SD_UI_CLOSE);
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _addRays();
        if (ManagerPlayFab.instance.store.TryGetValue(Global.WELCOME_PACKAGE_ID, out var item))
            Node.Get<Label>("frame/txt_nb").Text = $"{item.number}";
    }

    /// <summary>
    /// The profile outlives the popup, so its handler has to be removed. The timer belongs to the
    /// popup's own nodes.
    /// </summary>
    protected override void OnDestroy() => m_player.welcomeUpdate -= _onOfferEnded;

    private void _onOfferEnded() => close();
}
