namespace Plonkaroo;

/// <summary>The steps that popups share, whether they fade or play clips.</summary>
public static class Popups
{
    /// <summary>Loads a popup and shows it.</summary>
    /// <param name="a_close_event">Called when it has closed.</param>
    public static void open<T>(Template a_template, Action<T> a_show, Global.voidEventFunction? a_close_event)
        where T : FadingPopup =>
        ManagerAsset.instance.loadUiAndThen<T>(a_template, popup =>
        {
            popup.closeEvent += a_close_event;
            a_show(popup);
        });

    public static void moveToCanvas(Node a_popup)
    {
        if (Core.instance?.ui_canvas is { IsAlive: true } canvas)
            a_popup.SetParent(canvas);
    }

    /// <summary>Leaves the counters of the top bar, or of the level, in view above a popup.</summary>
    public static void moveUnderHud(Node a_popup) => Helpers.moveTransformUnder(
        a_popup, UiHudOutGame.instance is { isShown: true } bar ? bar.Node : UiHudInGame.instance.Node);

    /// <summary>Gives an image an interface sprite, or its hard-mode twin during hard mode.</summary>
    public static void dress(Image a_image, string a_sprite) =>
        a_image.Sprite = PrimaryManager.instance.getUiSprite(Game.instance.hardcore ? $"{a_sprite}_hard" : a_sprite);

    /// <summary>Raises a popup's close event for the only time, then destroys the popup.</summary>
    public static void finish(Node a_popup, ref Global.voidEventFunction? a_close_event)
    {
        var listeners = a_close_event;
        a_close_event = null;
        a_popup.Destroy();
        listeners?.Invoke();
    }
}
