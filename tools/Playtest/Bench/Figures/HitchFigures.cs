namespace Plonkaroo.Playtest;

/// <summary>The longest frame of what a player does, each for the first time in the process.</summary>
internal static class HitchFigures
{
    private const double Limit = 50;

    [Benchmark]
    private static IEnumerable<Figure> FirstTimes(Bench bench)
    {
        using var game = bench.NewGame();
        // The stars of the levels before have gone into jars already, so that the win fills only one.
        game.StartFrom(Driver.SpentOnJars, completed: 80);
        (string What, Action Do)[] steps =
        [
            ("opening the quests", () => Open("UiHome/quests", "PopupQuests/close")),
            ("opening the energy popup", () => Open("UiHudOutGame/energy", "PopupNeedEnergy/close")),
            ("opening the boosters", () => game.Press("UiHome/play")),
            ("starting a level", () => Start("PopupSelectBooster/play")),
            ("pausing", () => Open("UiGame/pause", "UiPause/resume")),
            ("saving", () => PlayerData.instance.save(true)),
            ("winning a level", Win),
        ];
        foreach (var (what, step) in steps)
        {
            double longest = bench.LongestFrame(game, () =>
            {
                step();
                game.Wait(1);
            });
            yield return new Figure($"longest frame on {what}", longest, "ms") { AtMost = Limit };
        }

        void Open(string button, string close)
        {
            game.Press(button);
            game.Wait(1);
            game.Press(close);
        }

        void Start(string button)
        {
            game.Press(button);
            game.WaitUntil(() => Game.instance.playable);
            game.Wait(Global.NIGHT_START_TIMER);
        }

        void Win()
        {
            game.WaitUntil(() => Primary.gateOpen);
            game.Win(hearts: 3);
            game.ReachPanel();
        }
    }
}
