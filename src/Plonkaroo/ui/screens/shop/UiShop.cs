namespace Plonkaroo;

/// <summary>The shop page, which is the gem catalogue and nothing more.</summary>
public sealed class UiShop : HidableInMenu
{
    private ViewShop m_view_shop = null!;

    public static UiShop instance { get; private set; } = null!;

    public override void init() => m_view_shop = Node.Children[0].Get<ViewShop>();

    public override Tween? show(enum_anim a_anim, float a_dir)
    {
        m_view_shop.show(false);
        return base.show(a_anim, a_dir);
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.Active = false;
    }
}
