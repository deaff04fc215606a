/*
 * Shows the gem shop in a popup whose close button follows the bottom of the safe area. show()
 * places the button once, then camResizeEvent moves it until the popup closes or is destroyed.
 */
namespace Plonkaroo;

/// <summary>The gem catalogue, laid over whatever the player could not afford. It stays open after a purchase.</summary>
public sealed class PopupNeedGems : FadingPopup
{
    public override void show()
    {
        ManagerFirebase.instance.trackEvent("need_gems_open");
        base.show();
        _camResize();
        Node.Get<ViewShop>("shop").show(true);
        _removeListeners();
        Primary.instance?.camResizeEvent += _camResize;
    }

    public void onClose()
    {
        Presses.report("need_gems_close", SD_UI_CLOSE);
        close();
    }

    protected override void OnDestroy() => _removeListeners();

    protected override void _closing() => _removeListeners();

    private void _removeListeners() => Primary.instance?.camResizeEvent -= _camResize;

    /// <summary>
    /// Without a Primary instance the safe bottom counts as 0, leaving only the default offset.
    /// </summary>
    private void _camResize() =>
        Node["close"].Position = new Vector2(0, (Primary.instance?.safeBottom ?? 0) + Global.UI_DEFAULT_BOTTOM_BUTTON_POS);
}
