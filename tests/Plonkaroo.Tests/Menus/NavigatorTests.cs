/*
 * Drives the menu's tab bar, swipes, backdrops and top bar, and checks that they stay in step with
 * the page shown. The constructor starts a profile with 30 completed levels for each test, and the
 * tests then move about by presses, drags and taps. ChosenTab and Backdrop read the result from
 * the nodes on screen, so most checks wait half a second for slides and fades to end before they
 * look.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

public sealed class NavigatorTests : GameTest<Driver>
{
    /// <summary>
    /// In the order of the bar, which is also the order in which swipes to the left go through the
    /// pages.
    /// </summary>
    private static readonly string[] Tabs = ["shop", "skins", "home", "friends", "settings"];


    /// <summary>
    /// xUnit makes a new instance for each test, so no test inherits a page or profile from
    /// another.
    /// </summary>
    public NavigatorTests() => Game.StartFrom(completed: 30);

    /// <summary>
    /// The chosen tab is the one taller than normal. Single makes the test fail if none or several
    /// are.
    /// </summary>
    private string ChosenTab => Tabs.Single(tab => Tab(tab).Height > Global.MENU_BUTTON_HEIGHT_NORMAL);

    /// <summary>
    /// Null when no image is there. Two at once, as in a cross-fade, would throw, so read it after
    /// the fade.
    /// </summary>
    private static string? Backdrop => UiBg.instance.Node.GetAll<Image>().SingleOrDefault()?.Sprite?.Name;

    [Fact]
    public void OnlyAQuickLongSwipeWithATabBeyondItTurnsThePage()
    {
        (float From, float To, double Seconds, string Tab)[] swipes =
        [
            (0.8f, 0.45f, 0.2, "home"), (0.8f, 0.2f, 0.45, "home"),
            (0.8f, 0.4f, 0.2, "friends"), (0.8f, 0.2f, 0.2, "settings"), (0.8f, 0.2f, 0.2, "settings"),
            (0.2f, 0.8f, 0.2, "friends"), (0.2f, 0.8f, 0.2, "home"), (0.2f, 0.8f, 0.2, "skins"),
            (0.2f, 0.8f, 0.2, "shop"), (0.2f, 0.8f, 0.2, "shop"),
        ];
        // Each swipe starts from the tab the last one left. The first covers 0.35 of the width and
        // is too short, the second takes 0.45 seconds and is too slow, while 0.4 of the width in
        // 0.2 seconds is enough. At settings and shop there is no tab beyond, so the tab stays.
        foreach (var (from, to, seconds, tab) in swipes)
        {
            Game.Drag(Screen.Size * new Vector2(from, 0.99f), Screen.Size * new Vector2(to, 0.99f), seconds);
            Game.Wait(0.5);
            Assert.Equal(tab, ChosenTab);
        }
    }

    [Fact]
    public void ASwipeThatStaysOnThePlayCardIsNoClick()
    {
        // The card must be ready for a press, or the test would pass just because nothing could be
        // clicked yet.
        Game.WaitUntil(() => Game.CanPress("UiHome/play"));
        Game.Drag(Screen.Size * new Vector2(0.8f, 0.5f), Screen.Size * new Vector2(0.2f, 0.5f));
        Game.Wait(0.5);

        Assert.False(UiMenu.instance.isOnPlay);
        Assert.Equal("friends", ChosenTab);
    }

    [Fact]
    public void PressesDuringATransitionAreLostAndLeaveEveryButtonWorking()
    {
        // Taken while the home page stands still, since the later tap has to hit this point in
        // mid-transition.
        var worlds = Driver.CentreOf(Game.WaitFor("UiHome/worlds"));
        Game.Press("UiMenu/skins");
        Game.Tap(Driver.CentreOf(Tab("settings")));
        Game.Wait(0.5);
        Assert.Equal(("skins", "bg_star"), (ChosenTab, Backdrop));

        // The page has arrived, and the backdrop is still fading.
        Game.Press("UiMenu/home");
        Game.WaitUntil(() => UiHome.instance.isInteractable);
        Game.Tap(worlds);
        Game.Wait(0.5);
        Assert.Equal(("home", "bg_world2"), (ChosenTab, Backdrop));

        // The same button that lost its tap must work once the transition is over.
        Game.Press("UiHome/worlds");
        Game.WaitFor<UiWorlds>();
    }

    [Fact]
    public void TheBarFillsTheWidthAtAnySizeAndIsAwayOnTheDeepPages()
    {
        Game.Resize(960, 1280);
        // Four tabs of 183 and the chosen one of 228 add up to the full 960.
        Assert.Equal([183, 183, 228, 183, 183], Tabs.Select(tab => Tab(tab).Width));

        foreach (var (button, backdrop, bar) in new (string, string?, bool)[]
        {
            ("UiHome/worlds", "bg_worlds", false), ("UiWorlds/world_0", "bg_world1", false), ("UiLevels/level_3", null, false),
            ("UiPlay/back", "bg_world1", false), ("UiHudOutGame/gems", "bg_gem", true), ("UiMenu/home", "bg_world2", true),
        })
        {
            Game.Press(button);
            Game.Wait(0.5);
            // The button stands on both sides so that a failure names the step it happened at.
            Assert.Equal((button, backdrop, bar), (button, Backdrop, Game.Shows("UiMenu/shop")));
        }
    }

    [Fact]
    public void ALevelTakesTheWholeMenuAwayEvenInMidSlideAndItComesBack()
    {
        Game.Press("UiHome/worlds");
        // Follows the press without a wait, so the level starts while the page is still sliding.
        Game.StartLevel(new LevelId(1, 2, Hard: false));
        Game.Wait(0.5);
        Assert.Empty(Game.All<HidableInMenu>());
        // A press in the middle of the screen must reach the level, not a menu page left over it.
        Assert.True(Canvas.PressTarget(Screen.Size / 2)!.IsUnder(UiGame.instance.Node));

        Primary.instance.abortAndGoHome(Primary.HOME_LEVELS);
        // The way back through each page and on to a tab shows that the buttons work again.
        Game.Press("UiLevels/back");
        Game.Press("UiWorlds/back");
        Game.Press("UiMenu/skins");
    }

    [Fact]
    public void TheTopBarFollowsTheProfile()
    {
        Assert.Equal("20 /20", Game.TextOf("UiHudOutGame/energy").Trim());

        (PlayerData.instance.energy, PlayerData.instance.gems) = (7, 12345);
        Game.Jump(TimeSpan.FromSeconds(60));
        Assert.Equal("07 /20 14:00 12345 090 000", Game.TextOf("UiHudOutGame"));

        // An hour gives back at least the 13 energy missing from 20, and the display stops at 20.
        Game.Jump(TimeSpan.FromHours(1));
        Game.Wait(0.5);
        Assert.Equal("20 /20", Game.TextOf("UiHudOutGame/energy").Trim());
    }

    [Fact]
    public void TheEnergyShortcutOpensOnePopupWhichTheGemShortcutCloses()
    {
        Game.Press("UiHudOutGame/energy");
        Game.WaitFor<PopupNeedEnergy>();
        // The shortcut stays within reach under the popup, and a second press must not stack
        // another.
        Game.Press("UiHudOutGame/energy");
        Game.Wait(0.5);
        Assert.Single(Game.All<PopupNeedEnergy>());

        Game.Press("UiHudOutGame/gems");
        Game.WaitUntilGone<PopupNeedEnergy>();
        Assert.Equal("shop", ChosenTab);

        // Opening it again from the shop shows that closing it this way left the shortcut usable.
        Game.Press("UiHudOutGame/energy");
        Game.WaitFor<PopupNeedEnergy>();
    }

    private static RectNode Tab(string name) => UiMenu.instance.Node[$"bottom/buttons/{name}"].AsRect;
}
