namespace Plonkaroo.Playtest;

// Short cuts to the end of the running level.
public sealed partial class Driver
{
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
}
