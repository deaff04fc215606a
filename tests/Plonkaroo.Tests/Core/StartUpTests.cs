/*
 * Launches whole games and checks what a start keeps: only a first launch opens the first level
 * with its tutorial, and a reload in mid-play returns to the saved profile.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

public sealed class StartUpTests
{
    private static PlayerData Player => PlayerData.instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_lands_in_the_first_level_and_only_once(bool offline)
    {
        using var game = new Driver(new DriverOptions { Services = new() { Offline = offline } });
        game.WaitFor<Tuto>();
        Assert.True(PrimaryManager.instance.firstLaunch && Primary.gateOpen && Screen.StaysAwake);
        Assert.Equal(0, Game.instance.level);
        Assert.NotNull(Primary.instance.root.Get<SpriteRenderer>("bg").Sprite);
        Assert.Equal("20/20 5", game.TextOf("UiHudInGame/left"));

        game.Tap(Screen.SafeArea.Center);
        game.WaitUntilGone<Tuto>(1);

        // As a caught capsule does: without a save.
        Player.gems++;
        game.Restart();
        game.WaitUntilReady();
        Assert.False(PrimaryManager.instance.firstLaunch || Primary.instance.isPlaying);
        // The 5 gems of a new player and the one added above. Nothing here saved it, so closing
        // the game must have.
        Assert.Equal(6, Player.gems);
    }

    [Fact]
    public void A_reload_in_mid_play_starts_over_from_the_saved_profile_and_holds_nothing_more()
    {
        using var game = new Driver();
        game.StartFrom(player => player.gems = 40);
        List<int> claims = [];
        for (int round = 0; round < 3; round++)
        {
            game.StartLevel(new LevelId(4, 2));
            new Autopilot(game).PlayFor(2);
            Player.gems = 99;
            var before = PrimaryManager.instance;

            before.reload();
            // The old manager is ready already, so the wait must also ask for a different one.
            game.WaitUntil(() => PrimaryManager.instance is { ready: true } manager && manager != before);
            game.Wait(1);

            // The 99 was never saved, so the reload brings back 40.
            Assert.Equal(40, Player.gems);
            Assert.False(Primary.instance.isPlaying);
            claims.Add(Assets.ClaimCount);
        }
        // A claim not given back by a reload would make the count grow from round to round.
        Assert.Single(claims.Distinct());
    }
}
