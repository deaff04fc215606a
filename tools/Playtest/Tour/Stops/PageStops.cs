/*
 * Takes the tour through the pages reached from the menu, and the popups that they open. Most
 * stops are one continuous journey in which each press relies on the page left by the press
 * before, so the steps cannot be reordered freely. Friends plays several people by switching
 * devices, with Arrive preparing each of them, and ends by moving the clock. Two stops show what
 * happens without a browser or without a connection.
 */
namespace Plonkaroo.Playtest;

/// <summary>The shop, the settings with the account popups, the friends and the test panel.</summary>
internal static class PageStops
{
    [TourStop]
    private static void Shop(Driver game)
    {
        game.StartFrom();
        game.Press("UiMenu/shop");
        game.Picture("shop");
        // Opens the popup directly, so the stop needs no purchase that the player cannot afford.
        Popups.open<PopupNeedGems>(DataMain.instance.popup_need_gems, popup => popup.show(), null);
        game.Picture("shop-popup");
        game.Press("PopupNeedGems/close");
        PlayerData.instance.welcome = -1;
        game.Picture("shop-gems");
    }

    [TourStop]
    private static void Account(Driver game)
    {
        game.StartFrom();
        game.Press("UiMenu/settings");
        game.Picture("settings");
        game.Press("UiSettings/restore");
        game.Picture("account-restore");
        game.Press("PopupRestore/forgot");
        game.FillIn("PopupForgotPassword", "maximiliana.wollstonecraft@example.org");
        game.Picture("account-forgot");
        // Goes back out of the forgotten-password popup, so that the settings can be pressed
        // again.
        game.Press("PopupForgotPassword/back");

        game.Press("UiSettings/create");
        // The values go in by the order of the popup's fields: name, address, password. The long
        // name and address also show how the fields cope with wide text.
        game.FillIn("PopupSubscribe", "Maximiliana", "maximiliana.wollstonecraft@example.org", "six or more");
        game.Picture("account-create");
        game.Press("PopupSubscribe/create");
        game.Picture("account-created");
        game.Press("message/ok");
        game.Picture("settings-account");
        // The same button as at the start of the stop, but now an account exists, so the popup
        // offers to switch accounts.
        game.Press("UiSettings/restore");
        game.Picture("account-switch");
        game.Press("PopupRestore/create");
        game.Picture("account-another");
    }

    [TourStop]
    private static void NoBrowser(Driver game)
    {
        game.StartFrom();
        // Set before the gallery is pressed, because that press is what needs a browser.
        game.Shell.HasBrowser = false;
        game.Press("UiMenu/settings");
        game.WaitUntil(() => UiSettings.instance.isInteractable);
        game.Press("UiSettings/gallery");
        game.Picture("settings-no-browser");
    }

    [TourStop]
    private static void TestPanel(Driver game)
    {
        game.StartFrom();
        UiTest.instance.show();
        game.Picture("test-panel");
    }

    [TourStop]
    private static void Friends(Driver game)
    {
        // Four devices stand for four players who share one service. The first two ask for help,
        // the third only connects, and the fourth helps and asks, so its page has other people's
        // requests to show. Their names differ in length and script, and their completed levels
        // differ too, which gives the ranking some variety.
        Arrive(game, "first", skin: 4, completed: 31);
        game.Press("UiMenu/friends");
        game.Picture("friends-connect");
        game.Connect("Bea");
        game.Picture("friends-alone");
        game.Press("UiFriends/btn_ask");

        Arrive(game, "second", skin: 1002, completed: 12);
        game.Connect("Ярослава");
        game.Press("UiFriends/btn_help");
        game.Press("UiFriends/btn_ask");

        Arrive(game, "third", skin: 7, completed: 100);
        game.Connect("WWWWWWWWWWWWWWWW");

        Arrive(game, "fourth", skin: 1, completed: 18);
        game.Connect("Ann");
        game.Press("UiFriends/btn_help");
        game.Press("UiFriends/btn_ask");
        game.Picture("friends-help", settle: 1.2);
        game.Press("UiFriends/total");
        game.Picture("friends-ranking");

        // Still on the fourth device: days pass, the game starts afresh, and the page is pictured
        // with what has happened to the request since.
        game.Jump(TimeSpan.FromDays(4));
        game.StartFrom();
        game.Press("UiMenu/friends");
        game.Picture("friends-fed");
    }

    [TourStop(Offline = true)]
    private static void Offline(Driver game)
    {
        game.StartFrom();
        game.Press("UiMenu/shop");
        game.Picture("shop-offline-message");
        // The message lies over the shop and has to be dismissed before the page itself can be
        // pictured.
        game.Press("message/ko");
        game.Picture("shop-offline");
        game.Press("UiMenu/settings");
        game.Picture("settings-offline");
        game.Connect("Ann");
        game.Press("message/ok");
        game.Picture("friends-offline");
    }

    /// <summary>
    /// Switches device first, so that the profile is prepared on the new one. The skin is unlocked
    /// before it is worn, which keeps the player from wearing one that is not owned.
    /// </summary>
    private static void Arrive(Driver game, string device, int skin, int completed)
    {
        game.SwitchTo(device);
        game.StartFrom(completed: completed, prepare: player =>
        {
            player.unlockSkin(skin);
            player.skin = skin;
        });
    }
}
