/*
 * Plays one game through a fixed list of steps and yields the longest frame of each, then the
 * times from a press or an arrival to what it shows. Both are taken in the same pass: LongestFrame
 * watches the driver's frames around a step, and most steps call TimeToShow inside it. The order
 * matters, since a step starts from the screen that the one before has left.
 */
namespace Plonkaroo.Playtest;

/// <summary>The longest frame of what a player does, each for the first time in the process.</summary>
internal static class HitchFigures
{
    private const double Limit = 50;
    private const double ShowLimit = 200;

    [Benchmark]
    private static IEnumerable<Figure> FirstTimes(Bench bench)
    {
        using var game = bench.NewGame();
        // The stars of the levels before have gone into jars already, so that the win fills only one.
        game.StartFrom(Driver.SpentOnJars, completed: 80);
        // Filled by the steps as they run, so it is complete only after the loop.
        List<Figure> shown = [];
        (string What, Action Do)[] steps =
        [
            ("opening the quests", () => Open("the quests", "UiHome/quests", "PopupQuests", "PopupQuests/close")),
            ("opening the energy popup", () => Open("the energy popup", "UiHudOutGame/energy", "PopupNeedEnergy", "PopupNeedEnergy/close")),
            ("opening the boosters", Boosters),
            ("starting a level", () => Start("PopupSelectBooster/play")),
            ("pausing", () => Open("the pause panel", "UiGame/pause", "UiPause", "UiPause/resume")),
            ("saving", () => PlayerData.instance.save(true)),
            ("winning a level", Win),
        ];
        foreach (var (what, step) in steps)
        {
            double longest = bench.LongestFrame(game, () =>
            {
                step();
                // This wait is still measured, so a slow frame that comes shortly after the step
                // counts as well.
                game.Wait(1);
            });
            yield return new Figure($"longest frame on {what}", longest, "ms") { AtMost = Limit };
        }
        foreach (var figure in shown)
            yield return figure;

        // Closes the panel again, so that the next step finds its own button on the screen
        // beneath.
        void Open(string what, string button, string popup, string close)
        {
            Show(what, button, popup);
            game.Wait(1);
            game.Press(close);
        }

        void Show(string what, string button, string popup) => Watch(null, "a press", what, () => game.Press(button), popup);

        // From home the level card comes first, and the boosters open once it has slid in.
        void Boosters()
        {
            // With no start condition, the time runs from the finger going down.
            double[] times = Bench.TimeToShow(game, () => game.Press("UiHome/play"), null, () => game.Shows("UiPlay"));
            shown.Add(new Figure("from a press to showing the level card", times[0], "ms") { AtMost = ShowLimit });
            // Nothing is pressed here: the clock starts with the first frame that shows the card
            // without the shield. The boosters stay open for the next step, which presses their
            // play button.
            Watch(() => game.Shows("UiPlay") && !game.Shows("UiMenu/shield"), "the card's arrival", "the boosters", () => { }, "PopupSelectBooster");
        }

        void Watch(Func<bool>? started, string from, string what, Action act, string popup)
        {
            double ms = Bench.TimeToShow(game, act, started, () => game.Shows(popup))[0];
            shown.Add(new Figure($"from {from} to showing {what}", ms, "ms") { AtMost = ShowLimit });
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
