/*
 * Buys from the shop page through the purchase sheet, and checks prices, the layout and the
 * offline state. A gem pack goes straight to the sheet, the welcome pack through its own popup
 * first, and the goods come with the sheet's confirm button. The buying tests set the gems to 0
 * beforehand, so that the final count is the grant itself.
 */
namespace Plonkaroo.Tests;

public sealed class ShopTests : PageTest
{
    private const string Pack = "UiShop/plonkaroo.gem.t5";
    private const string Welcome = $"UiShop/{Global.WELCOME_PACKAGE_ID}";

    [Fact]
    public void APackIsGrantedAsShownOnlyWhenConfirmedAndSurvivesARestart()
    {
        Game.StartFrom(player => player.gems = 0);
        Game.Press("UiMenu/shop");
        Assert.Equal("140 4.99€", Game.TextOf(Pack));
        Game.Press(Pack);
        Game.Press("PurchaseSheet/cancel");
        Game.Press(Pack);
        Assert.Equal(0, Player.gems);

        Game.Press("PurchaseSheet/confirm");
        Game.WaitFor<PopupReward>();
        // The restart comes while the reward popup is still up, so the gems must be saved without
        // waiting for an answer to it.
        Game.Restart();
        Game.WaitUntilReady();
        Assert.Equal(140, Player.gems);
    }

    [Fact]
    public void TheWelcomePackOpensItsPopupAndLeavesTheShopOnceBought()
    {
        Game.StartFrom(player => player.gems = 0);
        Game.Press("UiMenu/shop");
        Assert.Equal("9.99€", Game.TextOf($"{Welcome}/txt_old"));
        Game.Press(Welcome);
        Game.Press($"PopupWelcome/{Global.WELCOME_PACKAGE_ID}");
        Game.Press("PurchaseSheet/confirm");
        Game.WaitFor<PopupNewSkin>();

        Assert.Equal((300, true, false), (Player.gems, Player.isSkinUnlocked(Global.WELCOME_PACKAGE_SKIN_ID), Game.Shows(Welcome)));
    }

    [Fact]
    public void ThePacksMoveUpAndAreCentredWhenTheWelcomeOfferRunsOut()
    {
        Game.StartFrom(player => player.welcome = Core.instance.timeInt + 60);
        Game.Press("UiMenu/shop");
        var (gems, view) = (Game.WaitFor("UiShop/list").AsRect["gems"], Game.WaitFor<ViewShop>().Node.AsRect);
        Assert.Equal((-388, 1218, 990), (gems.Y, gems.Parent!.AsRect.Height, view.Height));

        // One second and one minute together pass the 60 seconds that the offer was given.
        Game.Wait(1);
        Game.Jump(TimeSpan.FromMinutes(1));
        Game.WaitUntilGone(Welcome);
        // The packs rise by 388 and the content shrinks by as much: 1218 - 388 = 830.
        Assert.Equal((0, 830, 780), (gems.Y, gems.Parent.AsRect.Height, view.Height));
    }

    [Fact]
    public void OfflineItSellsNothingUntilAReloadFindsTheBackend()
    {
        StartOffline();
        Game.StartFrom();
        Game.Press("UiMenu/shop");
        Dismiss("popup.internet.shop.message", "ko");
        Assert.False(Game.CanPress(Pack));

        Game.Run.Local.BackendReachable = true;
        Reloading(() => Game.Press("UiShop/reload"));
        Assert.Equal(7, Backend.store.Count);
    }

    // The game's language decides, whatever the system's.
    [Theory]
    [InlineData("fr", 1, 4.99f, "GBP", "4.99GBP")]
    [InlineData("fr", 1, 5f, "USD", "5$")]
    [InlineData("en", 2, 19.99f, "EUR", "19,99\u00a0€")]
    [InlineData("en", 2, 0.5f, "GBP", "0,5\u00a0GBP")]
    [InlineData("fr", Strings.vorbleish, 0.99f, "EUR", "0.99€")]
    [InlineData("en", 1, 0f, "EUR", "")]
    public void APriceIsWrittenAsTheGamesLanguageWritesNumbers(string system, int language, float price, string currency, string text)
    {
        // The system's language is an option of the run, so it is set before the restart, and the
        // game's own after it. Language 2 writes a comma, and a no-break space before the
        // currency. Euro and dollar get their sign, the pound keeps its code. Trailing zeros are
        // dropped, so 5 gives 5$, and a price of 0 gives an empty text.
        Game.Options = Game.Options with { Language = system };
        Game.Restart();
        Strings.setLang(language);
        Assert.Equal(text, ViewShopItem.priceText(price, currency));
    }

    [Fact]
    public void TheFrenchShopWritesItsPricesInFrench()
    {
        // Here the language comes from the player's data, so the page has to pick it up by itself.
        Game.StartFrom(player => player.lang = 2);
        Game.Press("UiMenu/shop");
        Assert.Equal(("140 4,99\u00a0€", "9,99\u00a0€"), (Game.TextOf(Pack), Game.TextOf($"{Welcome}/txt_old")));
    }
}
