/*
 * Builds three looping scenes of the vorble, each a fresh tree that Rigs wraps in a template. A
 * method makes an Act, adds props, directs the hero through Acting, and ends with Finish, which
 * joins parts and clip. Later parts cover earlier ones, so the hero goes in last.
 */
namespace Plonkaroo.Content;

/// <summary>The vorble as the game's host.</summary>
internal static class GreetingActs
{
    public static RectNode Wave()
    {
        var act = new Act(4);
        act.Sparkles((-115, 70), (120, 100), (-125, -60));
        // The hop crouches from 2.5, takes off at 2.7 and settles by 3.37, so the glad eyes (2.55
        // to 3.4) must move with it.
        act.Hero(Vorble.Build())
            .Hops(22, 0.45f, 2.7f)
            .Leans((0, 0), (0.4f, 7), (1.7f, 7), (2.2f, 0))
            .Arms(
                left: [(2.5f, 0), (2.9f, 100), (3.5f, 0)],
                right: [(0, 0), (0.4f, 105), (0.7f, 60), (1, 105), (1.3f, 60), (1.6f, 105), (2.3f, 0), (2.9f, 100), (3.5f, 0)])
            .Eyes((0, "open"), (2.55f, "glad"), (3.4f, "open"))
            .Blinks(1.2f, 3.75f);
        return act.Finish();
    }

    public static RectNode Juggle()
    {
        const float Hands = 150, Thrown = 0.8f;
        string[] foods = ["D5", "A5", "B5", "F5"];
        var act = new Act(4);
        var clip = act.Clip;
        act.Sparkles((-240, 90), (235, 140), (250, -70), (-215, -110));

        // A food is thrown over his head from left to right, then passed back behind him.
        foreach (var (index, food) in foods.Index())
        {
            float phase = (float)index / foods.Length;
            string path = act.Prop(food, (0, -50), scale: 1.4f).Path;
            // At share 0 a food is at x -150, at 0.4 it is overhead at height 250, and at 0.8 it
            // reaches 150; then it slides back at height 0, where Arc is clamped. The 0.3 bulge
            // vanishes at both hands, so the two pieces join, and 720 degrees is two whole turns,
            // so the loop shows no jump.
            clip.MoveX(path, clip.Cycle(2, phase, share => share < Thrown
                    ? -Hands * MathF.Cos(share / Thrown * MathF.PI) * (1 + 0.3f * Curves.Arc(share / Thrown))
                    : float.Lerp(Hands, -Hands, (share - Thrown) / (1 - Thrown))))
                .MoveY(path, clip.Cycle(2, phase, share => 250 * Curves.Arc(share / Thrown)))
                .Turn(path, (0, index * 70), (clip.Length, index * 70 - 720, Ease.Linear));
        }

        // Eight arm beats match the eight throws: four foods, twice round.
        act.Hero(Vorble.Build((0, -215), scale: 2.4f))
            .Breathes(8, depth: 0.03f)
            .Sways(4, 2)
            .Steps(4)
            .Arms(clip.Wave(25, 8, 0.05f, around: 60), clip.Wave(-25, 8, 0.8f, around: 60))
            .Watches(clip.Wave(-0.9f, 2), [(0, 0.8f)])
            .Blinks(1.4f, 3.3f);
        return act.Finish();
    }

    /// <summary>Standing on a message, just left of the origin, and trying to read it.</summary>
    public static RectNode Wonder()
    {
        var act = new Act(5);
        act.Hero(Vorble.Build((-78, -10), scale: 1.15f))
            .Breathes(3)
            .Leans((0.8f, 0), (1.3f, 9), (3.2f, 9), (3.7f, 0))
            .Looks((0, 0, 0), (0.9f, -1, -1), (1.6f, 0.2f, -1), (2.1f, -1, -1), (2.8f, 0.2f, -1), (3.4f, 0, 0))
            .Mouth((0, "smile"), (1, "oh"), (3.4f, "smile"))
            .Arms((3.5f, 0), (3.9f, 55), (4.4f, 55), (4.8f, 0))
            .Blinks(0.5f, 3.3f, 4.5f);
        return act.Finish();
    }
}
