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

    [Theory]
    [InlineData(1, 15, 14, "PopupUnlockQuests PopupQuests")]
    [InlineData(1, 15, 15, "PopupQuests")]
    [InlineData(2, 15, 39, "PopupQuests")]
    [InlineData(2, 25, 49, "PopupNewWorld PopupNewWorld PopupQuests")]
    [InlineData(4, 25, 99, "PopupNewWorld PopupQuests")]
    public void A_win_announces_what_it_unlocks_then_the_quests_it_advanced(int world, int number, int completed, string expected)
    {
        _game.StartFrom(completed: completed);
        DataGame.instance.worlds[world - 1].levels[number - 1] = new DataLevel(["-13 N1"]);
        _game.StartLevel(new LevelId(world, number));
        PlayerData.instance.quests.data[0] = DataGame.instance.quests.First(quest => quest.type == DataQuest.enum_type.launch);
        Assert.True(new Autopilot(_game).Play());

        List<string> seen = [];
        _game.WaitUntil(() =>
        {
            if (_game.All<FadingPopup>().FirstOrDefault(popup => !popup.isClosing) is { } popup)
            {
                seen.Add(popup.GetType().Name);
                popup.close();
            }
            return _game.Shows<UiGameover>();
        });
        Assert.Equal(expected, string.Join(' ', seen));
    }
}
