/*
 * Drives the Monkey playtester with fixed seeds. One test compares the traces of equal and
 * different seeds. Another starts a game, sabotages it from a Stepped handler while the monkey
 * plays, and expects Run to throw a PlaytestException that names the damage. The last feeds number
 * series straight to Census.Rises, the rule that tells a leak from ordinary growth.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

/// <summary>A clean monkey run is worth something only if each thing it watches for does fail it, and if a seed replays.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void ASeedReplaysExactlyAndAnotherPlaysOtherwise()
    {
        string[] digests = [.. new[] { 7, 7, 8 }.Select(seed =>
        {
            // Each run gets its own monkey, disposed before the next seed starts, so nothing of
            // one run can reach the digest of another.
            using var monkey = new Monkey(seed);
            monkey.Run(40);
            return $"{monkey.Trace.Count} {monkey.Trace.Digest}";
        })];

        Assert.Equal(digests[0], digests[1]);
        Assert.NotEqual(digests[0], digests[2]);
    }

    [Theory]
    [InlineData("gems below zero", "A balance is below zero")]
    [InlineData("stars taken back", "The frontier went down from 3 to 0")]
    [InlineData("skin taken back", "Skin 1 went down from 1 to 0")]
    [InlineData("error logged", "The game logged an error:\n#LOG: spoiled")]
    [InlineData("nothing pressable", "Nothing could be pressed")]
    [InlineData("listeners leak", "listeners kept growing")]
    public void EachThingThatAPlayerShouldNeverMeetFailsTheRun(string spoiler, string complaint)
    {
        using var monkey = new Monkey(1);
        var game = monkey.Game;
        // A series of counts starts over with each level won or skin opened, so the leak needs a player who has done it all.
        if (spoiler == "listeners leak")
            game.StartFrom(player => Enumerable.Range(1, Global.MAX_SKINS[0]).ToList().ForEach(player.unlockSkin), completed: 200);
        else
            game.StartFrom(player => player.unlockSkin(1), completed: 3);
        RectNode? cover = null;
        List<Action<LogLevel, string>> leaked = [];
        // Runs with each step. The sabotage waits until 20 seconds have been played and the
        // primary manager is ready, so the monkey has seen healthy values first: the complaint
        // "from 3 to 0" needs the 3 that StartFrom set up.
        game.Stepped += () =>
        {
            if (monkey.Played < 20 || PrimaryManager.instance is not { ready: true })
                return;
            var player = PlayerData.instance;
            switch (spoiler)
            {
                case "gems below zero":
                    player.gems = -1;
                    break;
                case "stars taken back":
                    player.resetUnlockedStars();
                    break;
                case "skin taken back":
                    player.resetUnlockedSkins();
                    break;
                case "error logged":
                    Log.error("spoiled");
                    break;
                // The guard holds for no cover yet and for one that has died, so there is one
                // living cover at a time.
                case "nothing pressable" when cover is not { IsAlive: true }:
                    // A restart takes the cover away with everything else: it comes back at once.
                    cover = Stage.Lasting.AddChild(Canvas.Create("cover"));
                    cover.Add<HitArea>();
                    break;
                case "listeners leak":
                    // One more for every ten seconds of play, over restarts too.
                    for (; leaked.Count < monkey.Played / 10; EngineLog.Written += leaked[^1])
                        leaked.Add((_, _) => { });
                    break;
            }
        };

        PlaytestException fault;
        try
        {
            fault = Assert.Throws<PlaytestException>(() => monkey.Run(3600));
        }
        finally
        {
            // EngineLog.Written is static and would carry the listeners into later tests, so they
            // come off even when the assertion fails.
            leaked.ForEach(listener => EngineLog.Written -= listener);
        }

        Assert.Contains(complaint, fault.Message);
        // The seed has to be in the message, as it is what replays the failing run.
        Assert.Contains("seed 1", fault.Message);
    }

    /// <summary>
    /// The series 5, 4, 6, 5, 7 and on counts as a leak although neighbours dip, while 1, 5, 1, 6,
    /// 1, 7 does not, because its lows stay at 1. From 1 to 8 is a rise of 7, over a slack of 3 but
    /// not of 8. Three counts that rise by 2 over a slack of 1 are still no leak.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, 3, true)]
    [InlineData(new[] { 5, 4, 6, 5, 7, 6, 8, 7, 9, 8, 10, 9 }, 3, true)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, 8, false)]
    [InlineData(new[] { 1, 1, 1, 9, 9, 9, 9, 9 }, 3, false)]
    [InlineData(new[] { 4, 9, 4, 9, 4, 9, 4, 9 }, 3, false)]
    [InlineData(new[] { 1, 5, 1, 6, 1, 7, 1, 8 }, 3, false)]
    [InlineData(new[] { 8, 7, 6, 5, 4, 3, 2, 1 }, 3, false)]
    [InlineData(new[] { 2202, 2202, 2202, 2204, 2204, 2204, 2204, 3020, 3126, 3126, 3126, 3128 }, 8, false)]
    [InlineData(new[] { 10, 20, 30, 40, 50, 60, 70, 80 }, 8, true)]
    [InlineData(new[] { 1, 2, 3 }, 1, false)]
    public void OnlyACountThatRisesThroughTheWholeSeriesIsALeak(int[] series, int slack, bool leak) =>
        Assert.Equal(leak, Census.Rises(series, slack));
}
