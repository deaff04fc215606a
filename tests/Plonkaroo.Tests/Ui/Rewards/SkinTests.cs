/*
 * Checks the skin screen: wearing, refusing and buying skins, the bar towards the next one, and
 * the gems announced after a new skin. Most scenarios go through Open, which prepares the player,
 * enters from the menu and returns only when the screen takes input. They then press skins by node
 * name and read the result from Bookmarked, Counts and the open popups.
 */
namespace Plonkaroo.Tests.Ui;

public sealed class SkinTests : RoadTest
{
    /// <summary>
    /// Assert.Single makes each reading also a check that exactly one skin carries the bookmark;
    /// its parent is that skin's node.
    /// </summary>
    private string Bookmarked => Assert.Single(Game.All("UiSkins/bookmark")).Parent!.Name;

    private string[] Counts => [.. Game.All("UiSkins/filters/txt").Select(node => node.Get<Label>().Text)];

    [Fact]
    public void An_owned_skin_is_worn_at_a_press_and_a_star_skin_cannot_be_bought()
    {
        Open(player =>
        {
            player.gems = 999;
            player.unlockSkin(29);
        });
        // The first count includes the skin worn from the start: that one and skin 29 make 2.
        Assert.Equal(["2/30", "0/3", "0/10"], Counts);
        Assert.Equal(("skin_0000", "skin_none"), (Bookmarked, Game.WaitFor("skin_0001/image").Get<Image>().Sprite!.Name));

        Game.Press("UiSkins/skin_0029");
        Assert.Equal("skin_0029", Bookmarked);
        // Neither this skin nor 2001 is owned, so the two presses must give two error sounds and
        // no popup.
        Game.Press("UiSkins/skin_0028");
        Game.Press("UiSkins/button2");
        Game.Press("UiSkins/skin_2001");
        Game.Wait(1);
        Assert.Equal(2, Game.Sounds.Count(sound => sound == "sdUiError"));
        Assert.Empty(Game.All<FadingPopup>());
        Restart();
        Assert.Equal(29, Player.skin);
    }

    /// <summary>
    /// The fill stops at 1 while the text keeps counting, as in 12/10. With all 29 skins owned the
    /// label and the jar are gone and the tooltip is off, which the nulls stand for.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0.7f, "7/10", "idle3")]
    [InlineData(3, 0, 0.3f, "3/10", "idle1")]
    [InlineData(12, 0, 1, "12/10", "idle3")]
    [InlineData(12, 29, 1, null, null)]
    public void The_bar_shows_the_way_to_the_next_skin_if_any(int stars, int owned, float fill, string? text, string? jar)
    {
        Open(player =>
        {
            player.silverStars = stars;
            Enumerable.Range(1, owned).ToList().ForEach(player.unlockSkin);
        });

        var progress = Game.WaitFor("UiSkins/progress");
        Assert.Equal(fill, progress["bar/fill"].AsRect.AnchorMax.X, 0.001f);
        Assert.Equal(text, progress["bar"].GetAll<Label>().SingleOrDefault()?.Text);
        Assert.Equal(jar, progress.GetAll<Rig>().SingleOrDefault()?.Playing);
        Assert.Equal(text is not null, progress.Get<RectTooltip>().Enabled);
    }

    [Fact]
    public void The_first_exclusive_skin_leads_to_the_welcome_offer_and_after_it_is_sold_once_for_gems()
    {
        // A skin costs 280 here, so 559 is one gem short of two: the first purchase leaves 279 and
        // the second is refused.
        Open(player => player.gems = 559);
        Game.Press("UiSkins/button1");
        Game.Press("UiSkins/skin_1001");
        Game.WaitFor<PopupWelcome>().close();

        // An end time one second in the past makes the offer over, so the same press now leads to
        // the purchase popup.
        Player.welcome = Core.instance.timeInt - 1;
        Game.Press("UiSkins/skin_1001");
        // A tap as soon as the button is found must not buy yet; the press below does, and the tap
        // after it at the same place must not pay again.
        Game.Tap(Playtest.Driver.CentreOf(Game.WaitFor("PopupSkinValid/gem")));
        Assert.Equal(559, Player.gems);
        Game.Press("PopupSkinValid/gem");
        Game.Tap(Pointer.Position);
        Game.Press("PopupNewSkin/favorite");
        Game.Press("UiSkins/skin_1002");
        Assert.Equal(("skin_1001", "1/3"), (Bookmarked, Counts[1]));

        Game.Press("PopupSkinValid/gem");
        Game.Press("PopupNeedGems/close");
        Game.Press("PopupSkinValid/back");
        Restart();
        Assert.Equal((279, 1001, 1), (Player.gems, Player.skin, Player.countUnlockedSkinsForPack(1)));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(300, "300")]
    public void Gems_that_come_with_a_skin_are_announced_after_it(int gems, string announced)
    {
        Game.StartFrom();
        Popups.open<PopupNewSkin>(DataMain.instance.popup_new_skin, popup => popup.show(1001, gems), null);
        Game.Press("PopupNewSkin/back");
        Game.Wait(1);
        // Joining all values lets one check cover no announcement as well as a repeated one, which
        // would read 300300.
        Assert.Equal(announced, string.Concat(Game.All("PopupReward/value").Select(node => node.Get<Label>().Text)));
    }

    private void Open(Action<PlayerData> prepare)
    {
        Game.StartFrom(prepare);
        Game.Press("UiMenu/skins");
        Game.WaitUntil(() => UiSkins.instance.isInteractable);
    }
}
