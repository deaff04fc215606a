/*
 * Registers the shop, friends, settings and test pages, the friend rows and the account popups in
 * DataMain.
 */
namespace Plonkaroo.Content;

/// <summary>The shop, friends and settings tabs, and what opens from them.</summary>
internal static class PageTemplates
{
    public static void Bind(DataMain data)
    {
        // Extends what is already in ui_always; a plain assignment would drop the pages bound
        // earlier.
        data.ui_always =
        [
            .. data.ui_always,
            Page<UiShop>("ui_shop", _ => [ShopView.Create()]),
            FriendsTemplate.Create(), SettingsTemplate.Create(), TestTemplate.Create(),
        ];
        data.preloaded_friend_help = FriendRows.Request();
        data.preloaded_friend_card = FriendRows.Card();

        data.popup_subscribe = AccountTemplates.Subscribe();
        data.popup_restore = AccountTemplates.Restore();
        data.popup_forgot_password = AccountTemplates.ForgotPassword();
    }
}
