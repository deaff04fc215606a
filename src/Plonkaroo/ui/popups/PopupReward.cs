/*
 * Displays a gain with a matching sound until the player presses OK. open() goes through
 * Popups.open, which attaches the close event before the popup is shown.
 */
namespace Plonkaroo;

/// <summary>Announces energy or gems that its opener has already granted.</summary>
public sealed class PopupReward : FadingPopup
{
    /// <summary>
    /// show(int) picks the sound from this, so it must be set beforehand: energy plays
    /// SD_UI_GET_ENERGY, gem plays SD_UI_BUY_GEM.
    /// </summary>
    public enum_type type = enum_type.energy;

    public enum enum_type { energy = 1, gem = 2 }

    public static void open(Template a_template, int a_gain, Global.voidEventFunction? a_close_event = null) =>
        Popups.open<PopupReward>(a_template, popup => popup.show(a_gain), a_close_event);

    public void show(int a_gain)
    {
        ManagerAudio.instance.playSound(type == enum_type.energy ? SD_UI_GET_ENERGY : SD_UI_BUY_GEM);
        Node.Get<Label>("frame/value").Text = $"{a_gain}";
        show();
    }

    public void onOk()
    {
        ManagerAudio.instance.playSound(SD_UI_CLOSE);
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _addRays();
    }
}
