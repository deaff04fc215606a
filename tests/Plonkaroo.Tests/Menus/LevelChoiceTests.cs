/*
 * Checks which levels a player can reach from the level grid, the level card and the home page,
 * and how the card shows a preview of its level. The tests give stars to a fresh profile, walk the
 * menus with the driver, and read the outcome from the page and from the running level behind it,
 * whose blocks are the preview. Level and world indices count from zero while titles count from
 * one, and a world has 25 levels, so level_1 of world 1 is titled Level 27.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

public sealed class LevelChoiceTests : GameTest<Driver>
{
    /// <summary>
    /// The namespace is spelled out because plain Game in an expression here means the driver from
    /// the base class.
    /// </summary>
    private static Game Level => Plonkaroo.Game.instance;

    /// <summary>
    /// Each digit is one level's stars. In the grid, o is an open cell and a dot a locked one, with
    /// locked cells at the end cut off. Ten starred levels open eleven cells. In the last row hard
    /// mode leaves open the cells with three or more stars: indices 0, 3 and 24.
    /// </summary>
    [Theory]
    [InlineData("", false, "o")]
    [InlineData("3213321332", false, "ooooooooooo")]
    [InlineData("3302", true, "oooo")]
    [InlineData("3214111111111111111111113", false, "ooooooooooooooooooooooooo")]
    [InlineData("3214111111111111111111113", true, "o..o....................o")]
    public void TheGridOpensWhatTheStarsHaveEarned(string stars, bool wantsHard, string open)
    {
        Game.StartFrom(player => player.hardcore = wantsHard);
        foreach (var (level, count) in stars.Index())
            PlayerData.instance.unlockStars(level, count - '0');
        OpenGrid(0);

        Assert.Equal(open, string.Concat(Game.All<UiLevel>().Select(cell => cell.Node["locked"].Active ? '.' : 'o')).TrimEnd('.'));
        // The hard mode text stands there as long as the world has levels without an entry in the
        // stars, even when the profile asks for hard mode.
        Assert.Equal(stars.Length < Global.LEVELS_BY_WORLD, Game.Shows("txt_hardcore"));
    }

    [Fact]
    public void WhatIsLockedLeadsNowhere()
    {
        // One level short of the 25 that open the second world.
        Game.StartFrom(completed: 24);
        Game.Press("UiHome/worlds");
        Game.Press("world_1");
        Assert.Contains("Finish world 1 to get in", Game.TextOf("world_1"));
        Assert.False(Game.TryWaitUntil(Game.Shows<UiLevels>, 1));

        // Without stars only the first level is open, so level_1, the second, must not lead to its
        // card.
        PlayerData.instance.resetUnlockedStars();
        Game.Press("world_0");
        Game.Press("level_1");
        Assert.False(Game.TryWaitUntil(Game.Shows<UiPlay>, 1));
    }

    [Fact]
    public void TheCardStepsThroughTheOpenLevelsAndTakesItsPreviewAway()
    {
        // Indices 0 to 27 are open, so Level 28 is the last and has no next. Level 26 is the first
        // of its world and has no previous.
        Game.StartFrom(completed: 27);
        OpenGrid(1);
        Game.Press("level_1");
        var first = Preview();

        Game.Press("UiPlay/next");
        Assert.Equal(("Level 28", false), (Game.TextOf("UiPlay/title"), Game.Shows("UiPlay/next")));
        Assert.NotEqual(first, Preview());

        Game.Press("UiPlay/prev");
        Assert.Equal(first, Preview());
        Game.Press("UiPlay/prev");
        Assert.Equal(("Level 26", false), (Game.TextOf("UiPlay/title"), Game.Shows("UiPlay/prev")));

        Game.Press("UiPlay/back");
        // Leaving the card must also clear the blocks it had built on the stage.
        Assert.Empty(Level.stage.Children);
    }

    [Fact]
    public void TheLevelJustLeftStaysTheNeighbourBehind()
    {
        // Level 3 has no star, so from it alone the way on to level 4 would be shut.
        Game.StartFrom();
        foreach (var (level, count) in "2203".Index())
            PlayerData.instance.unlockStars(level, count - '0');
        OpenGrid(0);
        Game.Press("level_3");
        Assert.Equal(("Level 4", true, true), Card());

        // Level 3 has no star of its own, yet next must stay, because the player has just come
        // from Level 4.
        Game.Press("UiPlay/prev");
        Assert.Equal(("Level 3", true, true), Card());
        Game.Press("UiPlay/next");
        Assert.Equal(("Level 4", true, true), Card());
        Game.Press("UiPlay/prev");
        Game.Press("UiPlay/prev");
        Assert.Equal(("Level 2", true, true), Card());

        (string, bool, bool) Card() => (Game.TextOf("UiPlay/title"), Game.Shows("UiPlay/prev"), Game.Shows("UiPlay/next"));
    }

    // The slide onto the card asks for the first preview too; a step to a neighbour rebuilds the level under a card that is
    // already there, and only the card asks for its pictures.
    [Fact]
    public void InAWindowTheCardAsksForThePicturesOfItsPreviewAsItBuildsIt()
    {
        Game.StartFrom(completed: 27);
        OpenGrid(1);
        using var textures = new WindowTextures(_ => true);
        Game.Press("level_1");
        // Drops what the slide onto the card asked for, so Asked holds just the requests of the
        // step to the neighbour.
        textures.Asked.Clear();
        Game.Press("UiPlay/next");
        // With no blocks there would be no textures to look for, and the next assert would pass
        // without proving anything.
        Assert.NotEmpty(Level.blocks);
        Assert.Superset(LevelTextures(), textures.Asked);
    }

    // The card waits for the level's pictures as a popup waits for its own, half a second at most. Its own pictures come.
    [Theory]
    [InlineData(true, 0.4)]
    [InlineData(false, 0.9)]
    public void InAWindowTheCardComesInOnceTheLevelBehindItCanBeDrawn(bool comes, double thenWithin)
    {
        Game.StartFrom(completed: 27);
        OpenGrid(1);
        using var textures = new WindowTextures(_ => false);
        Game.Press("level_1");
        // The blocks exist as soon as the press is handled, so their textures can be held back by
        // name while the card's own are let through.
        var level = LevelTextures();
        textures.Comes = texture => !level.Contains(texture);
        var start = UiPlay.instance.Node.Position;
        // Six frames without the level's pictures must not move the card from its place off the
        // page.
        Game.Step(6);
        Assert.NotEqual(Vector2.Zero, start);
        Assert.Equal(start, UiPlay.instance.Node.Position);

        textures.Comes = _ => comes;
        // If the pictures come, the card slides in at once. If they never do, the longer limit
        // leaves room for the half second of waiting before the slide.
        Assert.True(Game.TryWaitUntil(() => UiPlay.instance.isInteractable, thenWithin));
        Assert.Equal(Vector2.Zero, UiPlay.instance.Node.Position);
    }

    [Fact]
    public void HardModeIsRememberedButNeverReachesTheNewestLevelThroughHome()
    {
        Game.StartFrom(completed: 27);
        OpenGrid(0);
        Game.Press("btn_hardcore");
        Game.Restart();
        OpenGrid(0);
        Assert.True(Level.hardcore);

        Game.Press("UiLevels/back");
        Game.Press("UiWorlds/back");
        Game.Press("UiHome/play");
        Game.WaitFor<UiPlay>();
        // The newest level is index 27, and it opens in normal mode although hard mode was saved.
        Assert.Equal((27, false, false), (Level.level, Level.hardcore, Game.Shows("UiPlay/prev")));
    }

    [Fact]
    public void PlayOnTheHomePageGoesStraightToTheBoostersAndCanBeBackedOutOf()
    {
        Game.StartFrom(completed: 27);
        Game.Press("UiHome/play");
        for (int opening = 0; opening < 2; opening++)
        {
            var popup = Game.WaitFor<PopupSelectBooster>();
            Game.Wait(1);
            Game.Press("PopupSelectBooster/back");
            // The old popup has to be gone, or the next round's WaitFor could find it instead of
            // the new one.
            Game.WaitUntil(() => !popup.IsAlive);
            // Backing out lands on the level card. The first round opens the boosters again from
            // there, the second goes home.
            Game.Press(opening == 0 ? "UiPlay/button" : "UiPlay/back");
        }
        Game.WaitFor<UiHome>();
    }

    /// <summary>
    /// The block positions serve as a fingerprint: two levels differ in them, and the same level
    /// built again matches.
    /// </summary>
    private static Vector2[] Preview() => [.. Level.blocks.Select(block => block.Node.Position)];

    /// <summary>
    /// Renderers without a sprite or texture drop out through OfType, and the set folds shared
    /// textures into one.
    /// </summary>
    private static HashSet<Texture> LevelTextures() =>
        [.. Level.blocks.SelectMany(block => block.Node.GetAll<SpriteRenderer>()).Select(sprite => sprite.Sprite?.Texture).OfType<Texture>()];

    /// <summary>
    /// Expects the home page to be showing. Waiting until the grid is interactable keeps the
    /// caller's next press from falling into the slide.
    /// </summary>
    private void OpenGrid(int world)
    {
        Game.Press("UiHome/worlds");
        Game.Press($"UiWorlds/world_{world}");
        Game.WaitUntil(() => UiLevels.instance.isInteractable);
    }
}
