namespace Plonkaroo;

/// <summary>The choice of boosters, through which a level starts.</summary>
public sealed class PopupSelectBooster : HidablePopup
{
    public event Global.voidEventFunction? playEvent;

    public bool goNext { get; set; }

    /// <param name="a_play_event">Called once the level has started.</param>
    public static void open(bool a_go_next, Global.voidEventFunction a_play_event) =>
        ManagerAsset.instance.loadUiAndThen<PopupSelectBooster>(DataMain.instance.popup_select_booster, popup =>
        {
            popup.playEvent += a_play_event;
            popup.goNext = a_go_next;
            popup.showWhenPreloaded();
        });

    public void onPlay() => playEvent?.Invoke();
}
