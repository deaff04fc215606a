/*
 * Shows the time left on the welcome offer and opens its popup. The same _refresh runs at the
 * start, on an update and when the timer ends, so an expired offer removes the card by itself.
 */
namespace Plonkaroo;

/// <summary>Opens the welcome offer, and leaves the page when the offer ends.</summary>
public sealed class HomeWelcome : HomeCard
{
    private readonly PlayerData m_player = PlayerData.instance;

    public override void onClick()
    {
        ManagerAudio.instance.playSound(SD_UI_CLICK);
        ManagerAsset.instance.loadUiAndThen<PopupWelcome>(DataMain.instance.popup_welcome, popup => popup.show());
    }

    protected override void OnEnable()
    {
        m_timer.endOfTimer += _refresh;
        m_player.welcomeUpdate += _refresh;
    }

    protected override void OnDisable()
    {
        m_timer.endOfTimer -= _refresh;
        m_player.welcomeUpdate -= _refresh;
    }

    protected override void _refresh()
    {
        // The end time itself counts as over, so the refresh at zero closes the card.
        if (Core.instance.timeInt >= m_player.welcome)
        {
            close();
            return;
        }

        m_timer.timeout = m_player.welcome;
        // If the store lacks the package, the label keeps its text.
        if (ManagerPlayFab.instance.store.TryGetValue(Global.WELCOME_PACKAGE_ID, out var item))
            Node.Get<Label>("txt_nb").Text = $"+{item.number}";
    }
}
