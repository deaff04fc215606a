using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

public sealed class NavigatorTests : IDisposable
{
    private static readonly string[] Tabs = ["shop", "skins", "home", "friends", "settings"];

    private readonly Driver _game = new();

    public NavigatorTests() => _game.StartFrom(completed: 30);

    private string ChosenTab => Tabs.Single(tab => Tab(tab).Height > Global.MENU_BUTTON_HEIGHT_NORMAL);

    private static string? Backdrop => UiBg.instance.Node.GetAll<Image>().SingleOrDefault()?.Sprite?.Name;

    public void Dispose() => _game.Dispose();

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
        foreach (var (from, to, seconds, tab) in swipes)
        {
            _game.Drag(Screen.Size * new Vector2(from, 0.99f), Screen.Size * new Vector2(to, 0.99f), seconds);
            _game.Wait(0.5);
            Assert.Equal(tab, ChosenTab);
        }
    }

    [Fact]
    public void ASwipeThatStaysOnThePlayCardIsNoClick()
    {
        _game.WaitUntil(() => _game.CanPress("UiHome/play"));
        _game.Drag(Screen.Size * new Vector2(0.8f, 0.5f), Screen.Size * new Vector2(0.2f, 0.5f));
        _game.Wait(0.5);

        Assert.False(UiMenu.instance.isOnPlay);
        Assert.Equal("friends", ChosenTab);
    }

    [Fact]
    public void PressesDuringATransitionAreLostAndLeaveEveryButtonWorking()
    {
        var worlds = Driver.CentreOf(_game.WaitFor("UiHome/worlds"));
        _game.Press("UiMenu/skins");
        _game.Tap(Driver.CentreOf(Tab("settings")));
        _game.Wait(0.5);
        Assert.Equal(("skins", "bg_star"), (ChosenTab, Backdrop));

        // The page has arrived, and the backdrop is still fading.
        _game.Press("UiMenu/home");
        _game.WaitUntil(() => UiHome.instance.isInteractable);
        _game.Tap(worlds);
        _game.Wait(0.5);
        Assert.Equal(("home", "bg_world2"), (ChosenTab, Backdrop));

        _game.Press("UiHome/worlds");
        _game.WaitFor<UiWorlds>();
    }

    [Fact]
    public void TheBarFillsTheWidthAtAnySizeAndIsAwayOnTheDeepPages()
    {
        _game.Resize(960, 1280);
        Assert.Equal([183, 183, 228, 183, 183], Tabs.Select(tab => Tab(tab).Width));

        foreach (var (button, backdrop, bar) in new (string, string?, bool)[]
        {
            ("UiHome/worlds", "bg_worlds", false), ("UiWorlds/world_0", "bg_world1", false), ("UiLevels/level_3", null, false),
            ("UiPlay/back", "bg_world1", false), ("UiHudOutGame/gems", "bg_gem", true), ("UiMenu/home", "bg_world2", true),
        })
        {
            _game.Press(button);
            _game.Wait(0.5);
            Assert.Equal((button, backdrop, bar), (button, Backdrop, _game.Shows("UiMenu/shop")));
        }
    }

    [Fact]
    public void ALevelTakesTheWholeMenuAwayEvenInMidSlideAndItComesBack()
    {
        _game.Press("UiHome/worlds");
        _game.StartLevel(new LevelId(1, 2, Hard: false));
        _game.Wait(0.5);
        Assert.Empty(_game.All<HidableInMenu>());
        Assert.True(Canvas.PressTarget(Screen.Size / 2)!.IsUnder(UiGame.instance.Node));

        Primary.instance.abortAndGoHome(Primary.HOME_LEVELS);
        _game.Press("UiLevels/back");
        _game.Press("UiWorlds/back");
        _game.Press("UiMenu/skins");
    }

    [Fact]
    public void TheTopBarFollowsTheProfile()
    {
        Assert.Equal("20 /20", _game.TextOf("UiHudOutGame/energy").Trim());

        (PlayerData.instance.energy, PlayerData.instance.gems) = (7, 12345);
        _game.Jump(TimeSpan.FromSeconds(60));
        Assert.Equal("07 /20 14:00 12345 090 000", _game.TextOf("UiHudOutGame"));

        _game.Jump(TimeSpan.FromHours(1));
        _game.Wait(0.5);
        Assert.Equal("20 /20", _game.TextOf("UiHudOutGame/energy").Trim());
    }

    [Fact]
    public void TheEnergyShortcutOpensOnePopupWhichTheGemShortcutCloses()
    {
        _game.Press("UiHudOutGame/energy");
        _game.WaitFor<PopupNeedEnergy>();
        _game.Press("UiHudOutGame/energy");
        _game.Wait(0.5);
        Assert.Single(_game.All<PopupNeedEnergy>());

        _game.Press("UiHudOutGame/gems");
        _game.WaitUntilGone<PopupNeedEnergy>();
        Assert.Equal("shop", ChosenTab);

        _game.Press("UiHudOutGame/energy");
        _game.WaitFor<PopupNeedEnergy>();
    }

    private static RectNode Tab(string name) => UiMenu.instance.Node[$"bottom/buttons/{name}"].AsRect;
}
