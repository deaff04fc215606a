/*
 * Checks the driver itself: which presses it refuses, which faults it reports, and how it scrolls,
 * takes pictures and handles time. The constructor lays an extra canvas named "test" over the
 * running program, and AddButton puts buttons on it that count their clicks in _clicks. Most tests
 * first show that the driver accepts a sound state, then spoil it and expect a PlaytestException
 * that names the cause.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

/// <summary>Every scenario trusts the driver to fail where a player would be stuck, so that is what is tried here.</summary>
public sealed class DriverTests : GameTest<Driver>
{
    private readonly RectNode _canvas;
    /// <summary>
    /// Starts at 0 for each case, because xUnit makes a new instance of the class for it.
    /// </summary>
    private int _clicks;

    // The canvas comes after the play scene's, to lie in front of it.
    public DriverTests()
    {
        // The play scene has to be there first, or its canvas would come later and lie on top.
        Game.WaitUntilReady();
        _canvas = Stage.Lasting.AddChild(Canvas.Create("test"));
    }

    [Theory]
    [InlineData("covered", "would go to 'test/cover'")]
    [InlineData("away", "off the screen")]
    [InlineData("disabled", "disabled")]
    [InlineData("faded", "hidden")]
    [InlineData("inactive", "nothing active")]
    public void AButtonThatAPlayerCouldNotClickCannotBePressed(string state, string reason)
    {
        var button = AddButton(_canvas);
        // Proves that the button works before it is spoiled. This is the one click that the final
        // count allows, so a refused press that still clicked would show.
        Assert.True(Game.TryPress("test/Button"));
        if (state == "covered")
            _canvas.AddChild(new RectNode("cover")).Add<HitArea>();
        // These lines give a property its normal value unless its own state is being tried, so
        // there is one possible reason for the refusal.
        button.X = state == "away" ? 500 : 0;
        button.Get<Button>().Interactable = state != "disabled";
        button.Add<CanvasGroup>().Alpha = state == "faded" ? 0 : 1;
        button.Active = state != "inactive";

        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => Game.Press("test/go", seconds: 0.2)).Message);
        Assert.False(Game.TryPress("test/go"));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void APressScrollsToItsButton()
    {
        var view = _canvas.AddChild(new RectNode("view") { SizeDelta = new Vector2(400) });
        var content = view.AddChild(new RectNode("content") { SizeDelta = new Vector2(400, 3000) });
        // Pins the content to the top of the view, which shows 400 of its 3000 units and leaves
        // the button far below.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        view.Add<HitArea>();
        view.Add<RectClip>();
        view.Add<ScrollView>();
        AddButton(content).Y = -1000;
        // The clip hides the button at first, so the press can only succeed by scrolling.
        Assert.False(Game.Shows("test/go"));

        Game.Press("test/go");

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AFaultOfTheGameOrATextThatDoesNotFitFailsTheRun()
    {
        // The three faults surface at different calls: an exception in a click handler at the
        // press, a missing text key at the next step, and a label too long for its box when a
        // picture is taken.
        AddButton(_canvas).Get<Button>().Clicked += () => throw new InvalidOperationException("boom");
        Assert.Contains("boom", Assert.Throws<PlaytestException>(() => Game.Press("test/go")).Message);

        Localization.Text("no.such.key");
        Assert.Contains("no.such.key", Assert.Throws<PlaytestException>(() => Game.Step()).Message);

        _canvas.AddChild(new RectNode("narrow")).Add<Label>().Text = "Far too long for its box";
        Assert.Contains("test/narrow", Assert.Throws<PlaytestException>(() => Game.Picture("test", settle: 0)).Message);
    }

    // Its middle is on the screen, so a press gets through; only the picture shows that half of it is missing.
    [Fact]
    public void AButtonThatTheEdgeOfTheScreenCutsFailsAPicture()
    {
        var button = AddButton(_canvas);
        button.SizeDelta = new Vector2(200, 100);
        Game.Picture("whole", settle: 0);

        // Sets the middle 20 units above the lower edge. The button reaches 50 below its middle,
        // so 30 of its 100 units are cut off.
        button.Y = 20 - _canvas.Get<Canvas>().Size.Y / 2;
        Game.Press("test/go");
        Assert.Contains("'test/go' is cut", Assert.Throws<PlaytestException>(() => Game.Picture("cut", settle: 0)).Message);
    }

    [Fact]
    public void ThePanelOfALevelIsReachedThroughTheNewsOfQuestsAndAFullJar()
    {
        // One star short of a full jar, plus the 3 stars of a win with three hearts, makes SIZE +
        // 2: the jar opens and 2 are left.
        Game.StartFrom(player => player.silverStars = PopupNewGatcha.SIZE - 1, completed: Global.QUESTS_LEVEL_UNLOCKED - 1);
        Game.StartLevel(new LevelId(1, Global.QUESTS_LEVEL_UNLOCKED));
        Game.Win(hearts: 3);
        Game.ReachPanel();
        // The home page is what unlocks the quests, so the check has to wait for it.
        Game.Press("UiGameover/home");
        Game.WaitFor<UiHome>();

        // The jar was opened once, and the two stars left over are still there.
        Assert.Equal((true, 2), (PlayerData.instance.quests.unlocked, PlayerData.instance.silverStars));
    }

    [Fact]
    public void TheTimeBaseKeepsToTheWallClockThroughAbsencesAndRestarts()
    {
        Preferences.SetString("kept", "yes");
        Game.GoAway(TimeSpan.FromHours(5));
        AssertInStep();

        // The restart must keep the preferences and pick up the two days that passed meanwhile.
        Game.Restart(after: TimeSpan.FromDays(2));
        Game.Jump(TimeSpan.FromMinutes(10));
        AssertInStep();
        Assert.Equal("yes", Preferences.GetString("kept"));

        // The two counters together should give the seconds since the epoch. The range leaves
        // about a second either way, because they do not follow the clock's fractions exactly.
        void AssertInStep() => Assert.InRange(
            (Game.Clock.Now.UtcDateTime - Core.EPOCH).TotalSeconds - Core.instance.timeInt - Core.instance.timeToTimeStamp, -1, 1.1);
    }

    /// <summary>
    /// The HitArea lets the pointer find the node, and the Button turns the hit into a click. The
    /// node is called "go", so the path "test/Button" finds it by its component.
    /// </summary>
    private RectNode AddButton(Node parent)
    {
        var node = parent.AddChild(new RectNode("go"));
        node.Add<HitArea>();
        node.Add<Button>().Clicked += () => _clicks++;
        return node;
    }
}
