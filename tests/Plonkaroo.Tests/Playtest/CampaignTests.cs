/*
 * Checks that an automatic campaign gives up with a telling message instead of running on. Each
 * test starts with three levels completed, spoils something, and reads the PlaytestException that
 * Play throws. The spoiling is either a cover in front of the screens or a fault slipped in
 * between frames.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

/// <summary>A campaign runs unwatched for minutes, so it must stop, and say why, where a player could not go on.</summary>
public sealed class CampaignTests : GameTest<Driver>
{
    public CampaignTests() => Game.StartFrom(completed: 3);

    [Fact]
    public void AScreenOnWhichNothingLeadsOnStopsIt()
    {
        // The glass fills its canvas and takes the presses meant for what lies behind it.
        var cover = Stage.Lasting.AddChild(Canvas.Create("cover")).AddChild(new RectNode("glass").Stretch());
        cover.Add<HitArea>();

        string failure = Assert.Throws<PlaytestException>(new Campaign(Game, seed: 1).Play).Message;

        Assert.Contains("Stuck", failure);
        Assert.Contains("on the way to 1-04", failure);
    }

    [Theory]
    [InlineData("log", "The game logged an error:\n#LOG: The profile file cannot be read.")]
    [InlineData("profile", "The frontier went down from 3 to 0.")]
    public void AnErrorInTheLogOrALossOfStarsStopsIt(string fault, string complaint)
    {
        int frames = 0;
        Game.Stepped += () =>
        {
            // Strikes once, at the 30th step, when Play is already running; clearing the profile
            // then drops the frontier from 3 to 0.
            if (++frames != 30)
                return;
            if (fault == "log")
                Log.error("The profile file cannot be read.");
            else
                PlayerData.instance.clear();
        };

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(new Campaign(Game, seed: 1).Play).Message);
    }
}
