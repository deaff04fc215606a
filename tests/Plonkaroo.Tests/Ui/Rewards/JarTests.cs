/*
 * Checks the popup in which won stars fill a jar that opens for a skin at ten. Each theory calls
 * WinJar, which seeds the saved stars and skins, wins a level and returns once the popup is there.
 * The test then taps or waits, reading LitStars and JarAnimation along the way. The checks on
 * stars and unlocked skins come after Restart, so they read the player as loaded again.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests.Ui;

public sealed class JarTests : RoadTest
{
    private int LitStars => Game.All("PopupNewGatcha/anim/star").Count();

    private string? JarAnimation => Game.WaitFor("PopupNewGatcha/armature").Get<Rig>().Playing;

    /// <summary>
    /// The jar lights ten stars at most: 14 stored and 1 won go from 9 lit to 10, with one sound,
    /// while the player still has 15.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 3, "idle1")]
    [InlineData(3, 2, 3, 5, "idle2")]
    [InlineData(6, 3, 6, 9, "idle3")]
    [InlineData(14, 1, 9, 10, "idle4")]
    public void The_new_stars_light_one_by_one_and_cost_nothing(int stored, int won, int litFirst, int litLast, string idle)
    {
        WinJar(stored, won);
        Game.Step(2);
        for (int lit = litFirst; lit < litLast; lit++)
        {
            Assert.Equal(lit, LitStars);
            // The wait ends at any change, so the exact count at the top of the next round fails
            // if two stars light together.
            Game.WaitUntil(() => LitStars != lit);
        }
        Game.Wait(5);

        Assert.Equal((litLast, idle), (LitStars, JarAnimation));
        Assert.Equal(litLast - litFirst, Game.Sounds.Count(sound => sound == "sdUiAddStar"));
        Assert.Equal(litLast < 10, Game.CanPress("PopupNewGatcha/next"));
        Restart();
        Assert.Equal((stored + won, 0), (Player.silverStars, Player.countUnlockedSkinsForPack(0)));
    }

    [Theory]
    [InlineData(false, 3, 0, "open")]
    [InlineData(true, 1, 2, "open_gold")]
    public void One_tap_opens_a_jar_for_ten_stars_and_the_rest_go_in_a_fresh_one(bool hard, int won, int pack, string open)
    {
        // Stored and won make 12 in both rows, so one jar of ten leaves 2.
        WinJar(12 - won, won, hard);
        // The rows use packs 0 and 2, so 2 - pack is the pack whose stars must not change.
        int otherStars = Player.getStarsForPack(2 - pack);
        Game.Tap(Screen.SafeArea.Center);
        Game.Tap(Screen.SafeArea.Center);
        Assert.Equal(open, JarAnimation);
        string shown = Game.WaitFor("PopupNewGatcha/skin").Get<Image>().Sprite!.Name;

        Game.Press("PopupNewGatcha/favorite");
        Game.WaitFor("PopupNewGatcha/next");
        Assert.Equal(2, LitStars);
        Game.Press("PopupNewGatcha/next");
        Game.WaitUntil(() => Game.CanPress("UiGameover/home"));

        Assert.Equal([$$"""{"skin":"{{Player.skin}}"}"""], Events("skins_unlock"));
        Restart();
        Assert.Equal((shown, pack), (SkinImage.spriteName(Player.skin), Helpers.getPackOfSkin(Player.skin)));
        Assert.Equal((1, true), (Player.countUnlockedSkinsForPack(pack), Player.isSkinUnlocked(Player.skin)));
        Assert.Equal((2, otherStars), (Player.getStarsForPack(pack), Player.getStarsForPack(2 - pack)));
    }

    /// <summary>
    /// 19 and 3 make 22 stars. With three skins locked, two jars open and 2 stars stay; with one
    /// locked, the skins run out first and 12 stay.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2)]
    [InlineData(1, 1, 12)]
    public void Jars_follow_one_another_until_the_stars_or_the_skins_run_out(int locked, int jars, int starsLeft)
    {
        WinJar(19, 3, owned: 29 - locked);
        for (int jar = 0; jar < jars; jar++)
        {
            Game.Tap(Screen.SafeArea.Center);
            Game.Press("PopupNewGatcha/next");
        }
        Game.Tap(Screen.SafeArea.Center);
        Game.Wait(1);

        Assert.Equal(locked > jars, Game.Shows<PopupNewGatcha>());
        Restart();
        Assert.Equal((starsLeft, 29 - locked + jars), (Player.silverStars, Player.countUnlockedSkinsForPack(0)));
    }

    private void WinJar(int stored, int won, bool hard = false, int owned = 0)
    {
        // The kind of star that is not under test gets 7, so a mix-up of the two shows in the
        // totals.
        Game.StartFrom(completed: hard ? 25 : 0, prepare: player =>
        {
            (player.silverStars, player.goldStars) = hard ? (7, stored) : (stored, 7);
            Enumerable.Range(1, owned).ToList().ForEach(player.unlockSkin);
        });
        Game.StartLevel(new LevelId(1, 1, hard));
        Game.Win(won);
        Game.WaitFor<PopupNewGatcha>();
    }
}
