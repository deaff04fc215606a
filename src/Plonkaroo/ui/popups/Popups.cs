namespace Plonkaroo;

/// <summary>The steps that popups share, whether they fade or play clips.</summary>
public static class Popups
{
    public static void moveToCanvas(Node a_popup)
    {
        if (Core.instance?.ui_canvas is { IsAlive: true } canvas)
            a_popup.SetParent(canvas);
    }

    /// <summary>Raises a popup's close event for the only time, then destroys the popup.</summary>
    public static void finish(Node a_popup, ref Global.voidEventFunction? a_close_event)
    {
        var listeners = a_close_event;
        a_close_event = null;
        a_popup.Destroy();
        listeners?.Invoke();
    }
}
