/*
 * Builds four looping scenes around the vorble, each from its own Act. Props go in before the hero
 * to lie behind him, and those added after him cover him. Where Acting or Prop has no fitting
 * direction, a method writes keys straight to the act's clip by path. Hops, arms, glances and
 * props share only the clip's clock, so retiming one means retiming those that answer it.
 */
namespace Plonkaroo.Content;

/// <summary>The vorble before a level and in the middle of one.</summary>
internal static class LevelActs
{
    /// <summary>Bouncing on the paddle, with an eye on the food.</summary>
    public static RectNode WarmUp()
    {
        var act = new Act(4);
        act.Prop("1P2", (-150, 75), scale: 0.9f, turn: 12).Floats(2);
        act.Prop("D5", (-170, -10)).Floats(2, phase: 0.3f);
        act.Prop("1O2", (155, 20), scale: 0.9f, turn: -10).Floats(2, phase: 0.6f);
        act.Prop("F5", (140, 100)).Floats(2, phase: 0.85f);
        var paddle = act.Prop("prop_paddle", (0, -128));
        // The dips start at 0.75 and 1.45, when the hops below land: take-offs at 0.3 and 1 plus
        // 0.45 in the air.
        act.Clip.MoveY(paddle.Path, (0.75f, 0), (0.85f, -5), (1, 0), (1.45f, 0), (1.55f, -5), (1.8f, 0));
        act.Hero(Vorble.Build((0, -114), scale: 1.6f))
            .Hops(28, 0.45f, 0.3f, 1)
            .Arms((0.1f, 0), (0.55f, 90), (0.9f, 20), (1.25f, 100), (1.8f, 0))
            .Looks((0, 0, 0), (1.8f, -1, 0.7f), (2.6f, 1, 0.5f), (3.4f, 0, 0))
            .Leans((1.8f, 0), (2.1f, 5), (2.6f, 5), (2.9f, -5), (3.4f, -5), (3.7f, 0))
            .Mouth((0, "grin"), (1.85f, "oh"), (2.65f, "gape"), (3.4f, "grin"))
            .Blinks(2.5f, 3.7f);
        return act.Finish();
    }

    public static RectNode ShadowBoxing()
    {
        var act = new Act(3);
        HardMode.Flames(act);
        // Each landing overlaps the next crouch (0.45 to 0.67 against 0.5 to 0.7); Hops caps the
        // summed squash at 0.13. Each punch peaks 0.05 seconds before its lean.
        act.Hero(HardMode.Fighter(act).WithBrows(18, height: 19))
            .Hops(8, 0.25f, 0.2f, 0.7f, 1.2f)
            .Leans((1.5f, 0), (1.7f, 10, Ease.OutBack), (1.95f, 0), (2.15f, -10, Ease.OutBack), (2.6f, 0))
            .Arms(left: [(1.5f, 10), (1.65f, 70), (1.95f, 10)], right: [(1.95f, 10), (2.1f, 70), (2.5f, 10)])
            .Looks((0, 0, 0), (1.45f, -1, 0), (1.9f, 1, 0), (2.5f, 0, 0))
            .Mouth((0, "grit"), (1.55f, "oh"), (1.8f, "grit"), (2, "gape"), (2.4f, "grit"))
            .Blinks(2.75f);
        return act.Finish();
    }

    public static RectNode Nap()
    {
        var act = new Act(4);
        var clip = act.Clip;
        var pillow = act.Prop("prop_pillow", (0, -108), scale: 1.15f);
        // The negative amplitude sinks the pillow while his body swells, both once per clip.
        clip.Stretch(pillow.Path, clip.Wave(-0.02f, 1, around: 1));
        act.Hero(Vorble.Build((0, -112)).Wearing("hero_nightcap"))
            .Breathes(1, depth: 0.05f)
            .Leans(clip.Wave(3, 1, around: 7))
            .Arms(clip.Wave(10, 1, around: -8))
            .Eyes((0, "shut"))
            .Mouth((0, "oh"), (2.2f, "munch"), (3, "smile"));
        // The mouth is widest at 1 second, at the peak of the breath, and back to 0.7 when "munch"
        // takes over.
        clip.Scale(Vorble.Face + "/mouth", (0, 0.7f), (1, 1.3f), (2.2f, 0.7f));
        // Phases a third apart release a letter every 1.33 seconds. Drifts and Grows need the same
        // phase, so that the jump from 1.5 back to 0.5 in size falls while the letter is
        // invisible.
        for (int i = 0; i < 3; i++)
        {
            act.Prop("prop_z", (90, 0), tint: Color.White.WithAlpha(0))
                .Drifts((80, 125), 1, i / 3f, spin: -20, sway: 10)
                .Grows(1, i / 3f);
        }
        return act.Finish();
    }

    /// <summary>Reaching for one more heart.</summary>
    public static RectNode Plea()
    {
        var act = new Act(4);
        var clip = act.Clip;
        act.Prop("glow", (115, 55), scale: 2, tint: Color.Hex(0xff7d9b, 0.7f)).Pulses(0.12f, 4);
        var heart = act.Prop("icon_heart", (115, 55), scale: 1.5f, turn: -8);
        // Four cycles in 4 seconds make one heartbeat a second, in step with the glow's four
        // pulses. The heart rises as he jumps for it.
        clip.Scale(heart.Path, clip.Cycle(4, 0, Heartbeat))
            .MoveY(heart.Path, (0.5f, 0), (0.9f, 22), (1.7f, 26), (2.8f, 0));
        act.Sparkles((50, 120), (190, 0), (180, 120));
        // Lean, raised arm and gaze end as they began (-3, 50 and up to the right), so the loop
        // closes without a jerk.
        act.Hero(Vorble.Build((-65, Act.Ground)).WithBrows(-18, height: 27))
            .Hops(20, 0.4f, 0.5f, 1.2f)
            .Leans((0, -3), (0.6f, -12), (1.6f, -12), (2.2f, 2), (3.5f, 2), (4, -3))
            .Arms(left: [(0, 0)], right: [(0, 50), (0.6f, 100), (0.95f, 70), (1.3f, 100), (2.2f, 0), (3.5f, 0), (4, 50)])
            .Looks((0, 1, 0.8f), (2.1f, 0, 0), (3.6f, 1, 0.8f))
            .Mouth((0, "oh"), (2.1f, "sad"), (3.6f, "oh"))
            .Blinks(2.6f, 2.9f);
        return act.Finish();
    }

    /// <summary>
    /// Two beats: up to 1.16 at share 0.1 and 1.1 at 0.35, then rest from 0.45. It is exactly 1 at
    /// both ends, so cycles join.
    /// </summary>
    private static float Heartbeat(float share) =>
        1 + 0.16f * Curves.Swell(share, 0, 0.2f) + 0.1f * Curves.Swell(share, 0.25f, 0.45f);
}
