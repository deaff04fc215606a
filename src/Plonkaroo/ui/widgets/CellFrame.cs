namespace Plonkaroo;

/// <summary>What skin cells and booster cells share: an outer frame, an inner one named "frame", and a "bookmark".</summary>
public static class CellFrame
{
    public static (SpriteRef outer, SpriteRef inner) ofPack(int a_pack) =>
        (DataMain.instance.sprite_frameout_unlocked[a_pack], DataMain.instance.sprite_framein_unlocked[a_pack]);

    /// <param name="a_frames">Those of the cell while it is not selected.</param>
    public static void apply(Node a_cell, bool a_selected, (SpriteRef outer, SpriteRef inner) a_frames)
    {
        var data = DataMain.instance;
        a_cell.Get<Image>().Sprite = (a_selected ? data.sprite_frameout_selected : a_frames.outer).Sprite;
        a_cell.Get<Image>("frame").Sprite = (a_selected ? data.sprite_framein_selected : a_frames.inner).Sprite;
        a_cell["bookmark"].Active = a_selected;
    }
}
