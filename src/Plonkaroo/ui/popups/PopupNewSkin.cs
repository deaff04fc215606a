/*
 * Presents a skin in the frame of its pack and lets the player wear it or move on. show(int, int)
 * fills the widgets before the popup appears, and both buttons first claim the press through
 * _takePress, then close. Closing by either button leads to _closing, which announces any gems
 * that came along.
 */
namespace Plonkaroo;

/// <summary>Announces a skin that was bought, and offers to wear it at once.</summary>
public sealed class PopupNewSkin : FadingPopup
{
    private int m_skin_index;
    private int m_gems;

    protected override string screenName => "new_skin";

    /// <param name="a_gems">The gems that came with the skin, which are announced after it.</param>
    public void show(int a_index, int a_gems)
    {
        (m_skin_index, m_gems) = (a_index, a_gems);
        ManagerAudio.instance.playSound(SD_JINGLE_REWARD);
        var (outer, inner) = CellFrame.ofPack(Helpers.getPackOfSkin(a_index));
        Node.Get<Image>("frame").Sprite = outer.Sprite;
        Node.Get<Image>("frame/frame2").Sprite = inner.Sprite;
        Node.Get<SkinImage>("frame/skin").init(a_index);
        Node.Get<Label>("name").Key = SkinImage.nameKey(a_index);
        show();
    }

    public void onFavorite()
    {
        if (!_takePress())
            return;
        PlayerData.instance.wearSkin(m_skin_index, "new_skin_select");
        ManagerAudio.instance.playSound(SD_UI_CLICK);
        close();
    }

    public void onBack()
    {
        if (!_takePress())
            return;
        Presses.report("new_skin_close", SD_UI_CLOSE);
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _addRays();
    }

    protected override void _closing()
    {
        // PopupSkinValid passes 0, so a skin bought alone is followed by no reward popup.
        // PopupReward grants nothing, so the gems must already be in the profile.
        if (m_gems != 0)
            PopupReward.open(DataMain.instance.popup_reward_gems, m_gems);
    }
}
