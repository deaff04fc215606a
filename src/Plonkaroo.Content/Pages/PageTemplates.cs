namespace Plonkaroo.Content;

/// <summary>The shop, friends and settings tabs, and what opens from them.</summary>
internal static class PageTemplates
{
    public static void Bind(DataMain data)
    {
        data.ui_always = [.. data.ui_always, Page<UiShop>("ui_shop", _ => [ShopView.Create()])];
    }
}
