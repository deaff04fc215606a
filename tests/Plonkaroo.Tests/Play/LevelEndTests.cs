using Plonkaroo.Playtest;

namespace Plonkaroo.Tests.Play;

public sealed class LevelEndTests : IDisposable
{
    private readonly Driver _game = new();

    private static Game Level => Game.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_last_rock_that_falls_after_the_last_heart_leaves_a_defeat_which_a_continue_turns_into_a_win()
    {
        _game.StartLevel(1, new DataLevel(["", "", "-13 1A1"]));
        _game.Tap(Screen.SafeArea.Center);
        _game.WaitUntil(() => Level.blocks[0].isDestructing);
        Level.hearts = 1;
        Level.fail();

        _game.WaitUntil(() => Level.blocksRemaining == 0);
        var offer = _game.WaitFor<UiContinue>();
        Assert.False(Level.success);
        Assert.DoesNotContain(_game.Sounds, sound => sound.Contains("Victory"));

        _game.WaitUntil(() => offer.isInteractable);
        _game.Press("UiContinue/gem");
        _game.WaitFor<UiGameover>();
        Assert.True(Level.success);
        Assert.Equal(1, PlayerData.instance.getStarsForLevel(Level.level));
    }
}
