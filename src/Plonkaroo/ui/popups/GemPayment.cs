namespace Plonkaroo;

/// <summary>The one way in which gems are spent.</summary>
public static class GemPayment
{
    /// <summary>
    /// Reports, takes the price, grants and saves; or, with too few gems, opens the gem shop and spends nothing.
    /// </summary>
    /// <param name="a_item">What the spend event says was bought.</param>
    /// <param name="a_grant">Changes the profile; the save that follows holds both the price and the goods.</param>
    /// <param name="a_event">The buyer's own analytics event, followed by its keys and values.</param>
    public static bool tryPay(int a_price, string a_item, Action a_grant, string a_event, params object?[] a_parameters)
    {
        var player = PlayerData.instance;
        if (player.gems < a_price)
        {
            ManagerAudio.instance.playSound(SD_UI_ERROR);
            ManagerAsset.instance.loadUiAndThen<FadingPopup>(DataMain.instance.popup_need_gems, popup => popup.show());
            return false;
        }

        ManagerFirebase.instance.trackEvent(a_event, a_parameters);
        ManagerFirebase.instance.trackEventSpendVirtualCurrency(a_item, "gems", a_price);
        player.gems -= a_price;
        a_grant();
        player.save(true);
        return true;
    }
}
