using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

public sealed class LevelChoiceTests : IDisposable
{
    private readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("", false, "o")]
    [InlineData("3213321332", false, "ooooooooooo")]
    [InlineData("3302", true, "oooo")]
    [InlineData("3214111111111111111111113", false, "ooooooooooooooooooooooooo")]
    [InlineData("3214111111111111111111113", true, "o..o....................o")]
    public void TheGridOpensWhatTheStarsHaveEarned(string stars, bool wantsHard, string open)
    {
        _game.StartFrom(player => player.hardcore = wantsHard);
        foreach (var (level, count) in stars.Index())
            PlayerData.instance.unlockStars(level, count - '0');
        OpenGrid(0);

        Assert.Equal(open, string.Concat(_game.All<UiLevel>().Select(cell => cell.Node["locked"].Active ? '.' : 'o')).TrimEnd('.'));
        Assert.Equal(stars.Length < Global.LEVELS_BY_WORLD, _game.Shows("txt_hardcore"));
    }

    [Fact]
    public void WhatIsLockedLeadsNowhere()
    {
        _game.StartFrom(completed: 24);
        _game.Press("UiHome/worlds");
        _game.Press("world_1");
        Assert.Contains("Finish world 1 to get in", _game.TextOf("world_1"));
        Assert.False(_game.TryWaitUntil(_game.Shows<UiLevels>, 1));

        PlayerData.instance.resetUnlockedStars();
        _game.Press("world_0");
        _game.Press("level_1");
        Assert.False(_game.TryWaitUntil(_game.Shows<UiPlay>, 1));
    }

    [Fact]
    public void TheCardStepsThroughTheOpenLevelsAndTakesItsPreviewAway()
    {
        _game.StartFrom(completed: 27);
        OpenGrid(1);
        _game.Press("level_1");
        var first = Preview();

        _game.Press("UiPlay/next");
        Assert.Equal(("Level 28", false), (_game.TextOf("UiPlay/title"), _game.Shows("UiPlay/next")));
        Assert.NotEqual(first, Preview());

        _game.Press("UiPlay/prev");
        Assert.Equal(first, Preview());
        _game.Press("UiPlay/prev");
        Assert.Equal(("Level 26", false), (_game.TextOf("UiPlay/title"), _game.Shows("UiPlay/prev")));

        _game.Press("UiPlay/back");
        Assert.Empty(Game.instance.stage.Children);
    }

    [Fact]
    public void TheLevelJustLeftStaysTheNeighbourBehind()
    {
        // Level 3 has no star, so from it alone the way on to level 4 would be shut.
        _game.StartFrom();
        foreach (var (level, count) in "2203".Index())
            PlayerData.instance.unlockStars(level, count - '0');
        OpenGrid(0);
        _game.Press("level_3");
        Assert.Equal(("Level 4", true, true), Card());

        _game.Press("UiPlay/prev");
        Assert.Equal(("Level 3", true, true), Card());
        _game.Press("UiPlay/next");
        Assert.Equal(("Level 4", true, true), Card());
        _game.Press("UiPlay/prev");
        _game.Press("UiPlay/prev");
        Assert.Equal(("Level 2", true, true), Card());

        (string, bool, bool) Card() => (_game.TextOf("UiPlay/title"), _game.Shows("UiPlay/prev"), _game.Shows("UiPlay/next"));
    }

    // The slide onto the card asks for the first preview too; a step to a neighbour rebuilds the level under a card that is
    // already there, and only the card asks for its pictures.
    [Fact]
    public void InAWindowTheCardAsksForThePicturesOfItsPreviewAsItBuildsIt()
    {
        _game.StartFrom(completed: 27);
        OpenGrid(1);
        using var textures = new WindowTextures(_ => true);
        _game.Press("level_1");
        textures.Asked.Clear();
        _game.Press("UiPlay/next");
        Assert.NotEmpty(Game.instance.blocks);
        Assert.Superset(LevelTextures(), textures.Asked);
    }

    // The card waits for the level's pictures as a popup waits for its own, half a second at most. Its own pictures come.
    [Theory]
    [InlineData(true, 0.4)]
    [InlineData(false, 0.9)]
    public void InAWindowTheCardComesInOnceTheLevelBehindItCanBeDrawn(bool comes, double thenWithin)
    {
        _game.StartFrom(completed: 27);
        OpenGrid(1);
        using var textures = new WindowTextures(_ => false);
        _game.Press("level_1");
        var level = LevelTextures();
        textures.Comes = texture => !level.Contains(texture);
        var start = UiPlay.instance.Node.Position;
        _game.Step(6);
        Assert.NotEqual(Vector2.Zero, start);
        Assert.Equal(start, UiPlay.instance.Node.Position);

        textures.Comes = _ => comes;
        Assert.True(_game.TryWaitUntil(() => UiPlay.instance.isInteractable, thenWithin));
        Assert.Equal(Vector2.Zero, UiPlay.instance.Node.Position);
    }

    [Fact]
    public void HardModeIsRememberedButNeverReachesTheNewestLevelThroughHome()
    {
        _game.StartFrom(completed: 27);
        OpenGrid(0);
        _game.Press("btn_hardcore");
        _game.Restart();
        OpenGrid(0);
        Assert.True(Game.instance.hardcore);

        _game.Press("UiLevels/back");
        _game.Press("UiWorlds/back");
        _game.Press("UiHome/play");
        _game.WaitFor<UiPlay>();
        Assert.Equal((27, false, false), (Game.instance.level, Game.instance.hardcore, _game.Shows("UiPlay/prev")));
    }

    [Fact]
    public void PlayOnTheHomePageGoesStraightToTheBoostersAndCanBeBackedOutOf()
    {
        _game.StartFrom(completed: 27);
        _game.Press("UiHome/play");
        for (int opening = 0; opening < 2; opening++)
        {
            var popup = _game.WaitFor<PopupSelectBooster>();
            _game.Wait(1);
            _game.Press("PopupSelectBooster/back");
            _game.WaitUntil(() => !popup.IsAlive);
            _game.Press(opening == 0 ? "UiPlay/button" : "UiPlay/back");
        }
        _game.WaitFor<UiHome>();
    }

    private static Vector2[] Preview() => [.. Game.instance.blocks.Select(block => block.Node.Position)];

    private static HashSet<Texture> LevelTextures() =>
        [.. Game.instance.blocks.SelectMany(block => block.Node.GetAll<SpriteRenderer>()).Select(sprite => sprite.Sprite?.Texture).OfType<Texture>()];

    private void OpenGrid(int world)
    {
        _game.Press("UiHome/worlds");
        _game.Press($"UiWorlds/world_{world}");
        _game.WaitUntil(() => UiLevels.instance.isInteractable);
    }
}
