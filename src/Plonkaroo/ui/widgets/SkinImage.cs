namespace Plonkaroo;

/// <summary>Shows a skin's picture at its own size, shimmering when the skin is an exclusive one.</summary>
public sealed class SkinImage : Component
{
    private Exclusive? m_exclusive;

    public static string spriteName(int a_index) => $"skin_{a_index:D4}";

    public static string nameKey(int a_index) => $"skin.{a_index:D4}";

    public void init(int a_index)
    {
        var image = Node.Get<Image>();
        image.Sprite = PrimaryManager.instance.getUiSprite(spriteName(a_index));
        image.SetNativeSize();
        if (Helpers.getPackOfSkin(a_index) == Global.SKIN_PACK_EXCLUSIVE)
        {
            m_exclusive ??= Node.Add<Exclusive>();
            return;
        }
        m_exclusive?.DestroyNow();
        m_exclusive = null;
        image.Material = DataMain.instance.mat_ui_default;
    }
}
