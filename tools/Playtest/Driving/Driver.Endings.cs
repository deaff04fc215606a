namespace Plonkaroo.Playtest;

// Short cuts to the end of the running level, and the way from there to the panel that closes it.
public sealed partial class Driver
{
    /// <summary>What may come between the end of a level and its panel, or over the panel, and the button that passes it.</summary>
    private static readonly string[] OnTheWay =
        ["PopupUnlockQuests/ok", "PopupQuests/close", "PopupNewWorld/ok", "PopupNewGatcha/next", "PopupConsent/ok", "PopupExplain/next"];

    /// <summary>Wins at once, with so many hearts left.</summary>
    public void Win(int hearts)
    {
        Game.instance.hearts = hearts;
        Game.instance.end(true, true);
    }

    /// <summary>Lets every ball fall, until the last heart is gone.</summary>
    public void Lose()
    {
        WaitUntil(() => Primary.gateOpen);
        if (new Autopilot(this) { Misses = true }.Play())
            throw Failure("The level was won without the paddle.");
    }

    /// <summary>
    /// After the end of a level, passes the news of quests and unlocks, opens every jar that fills and leaves it, and waits
    /// until the level's panel takes presses.
    /// </summary>
    public UiGameover ReachPanel(double seconds = 3 * Patience)
    {
        UiGameover? panel = null;
        WaitUntil(() =>
        {
            if (Shows("PopupNewGatcha/hand"))
                Tap(Screen.SafeArea.Center);
            else if (OnTheWay.FirstOrDefault(CanPress) is { } button)
                Press(button);
            panel = All<UiGameover>().LastOrDefault(found => IsInView(found.Node) && found.isInteractable);
            return panel is not null && !OnTheWay.Any(path => Shows(path.Split('/')[0]));
        }, seconds, "the level's panel");
        return panel!;
    }
}
