namespace Plonkaroo.Content;

/// <summary>The gem catalogue, which the shop page and the gems popup share.</summary>
internal static class ShopView
{
    public static RectNode Create() => Part<ViewShop>(_ => Layer("shop"));
}
