using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

/// <summary>A campaign runs unwatched for minutes, so it must stop, and say why, where a player could not go on.</summary>
public sealed class CampaignTests : IDisposable
{
    private readonly Driver _game = new();

    public CampaignTests() => _game.StartFrom(completed: 3);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AScreenOnWhichNothingLeadsOnStopsIt()
    {
        var cover = Stage.Lasting.AddChild(Canvas.Create("cover")).AddChild(new RectNode("glass").Stretch());
        cover.Add<HitArea>();

        string failure = Assert.Throws<PlaytestException>(new Campaign(_game, seed: 1).Play).Message;

        Assert.Contains("Stuck", failure);
        Assert.Contains("on the way to 1-04", failure);
    }

    [Fact]
    public void AnErrorInTheLogStopsIt()
    {
        int frames = 0;
        _game.Stepped += () =>
        {
            if (++frames == 30)
                Log.error("The profile file cannot be read.");
        };

        string failure = Assert.Throws<PlaytestException>(new Campaign(_game, seed: 1).Play).Message;

        Assert.Contains("The game logged an error", failure);
        Assert.Contains("The profile file cannot be read.", failure);
        Assert.Equal(30, frames);
    }
}
