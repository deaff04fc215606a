/*
 * Draws and saves new quests as soon as it is shown, so they do not depend on the player pressing
 * OK. onOk only reports the press and closes.
 */
namespace Plonkaroo;

/// <summary>Announces the daily quests, and draws the first of them.</summary>
public sealed class PopupUnlockQuests : FadingPopup
{
    protected override string screenName => "unlocked";

    public override void show()
    {
        base.show();
        Presses.report("unlocked", SD_JINGLE_REWARD, "feature", "quests");
        PlayerData.instance.newQuests();
        PlayerData.instance.save(true);
    }

    public void onOk()
    {
        Presses.report("unlocked_close", SD_UI_CLOSE);
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _addRays();
    }
}
