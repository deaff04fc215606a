/*
 * Builds the animated pictures of the vorble, one for each method. A method makes an Act with its
 * length, adds props, showers and the hero, keys their motion by time within that length, and
 * returns what Finish gives. The keys of the hero and of the things around him are tuned to each
 * other, so moving one time usually means moving its partners. Motion that the hero's own calls do
 * not cover goes on act.Clip, which finds a part by its path. The methods share no state.
 */
using static Plonkaroo.Content.Bones;

namespace Plonkaroo.Content;

/// <summary>What the vorble gets up to in each world's picture.</summary>
internal static class WorldActs
{
    /// <summary>A miner finds cake.</summary>
    public static RectNode Cave()
    {
        // All the key times below lie within this length of 6, so a shorter act would need every
        // chain retimed.
        var act = new Act(6);
        act.Prop("D5", (-150, 70), scale: 1.1f).Floats(2);
        act.Sparkles((-190, -20), (95, 120), (190, 10));
        act.Hero(Vorble.Build().Wearing("hero_helmet")
                .Attach(Vorble.Puff, Part("beam", "glow", (0, 47), scale: 0.55f, tint: Color.Hex(0xfff3a8, 0.8f))))
            .Hops(22, 0.45f, 2.35f, 4.3f)
            .Leans((0.3f, 0), (0.7f, 4), (1.3f, 4), (1.7f, -6), (2.6f, -6), (3, 0))
            .Looks((0, 0, 0), (0.4f, -1, 0.7f), (1.4f, 1, 0.7f), (2.7f, 0, 0))
            .Eyes((0, "open"), (2.75f, "glad"), (4.9f, "open"))
            .Mouth((0, "grin"), (0.4f, "smile"), (1.5f, "oh"), (2.2f, "gape"), (2.75f, "munch"), (4.1f, "grin"))
            .Chews(2.75f, 4.1f, 5)
            .Arms((2, 0), (2.5f, 90), (3, 0), (4.1f, 0), (4.5f, 100), (5.1f, 0))
            .Blinks(1.25f, 5.5f);
        // The bite at 2.75 falls together with the hero's "munch" mouth, his "glad" eyes and the
        // start of Chews, and it comes after the "gape" at 2.2. Change these together, or he chews
        // before the cake is bitten.
        act.Prop("1P2", (145, 65), scale: 0.95f, turn: -14).IsEaten((-140, -115), bite: 2.75f, back: 5);
        // The path ends in the name that Attach gave the part above; rename one and the pulse
        // loses its target.
        new Prop(act.Clip, Vorble.Puff + "/beam").Pulses(0.15f, 4);
        return act.Finish();
    }

    /// <summary>Skating in the snow.</summary>
    public static RectNode Fridge()
    {
        var act = new Act(6);
        var clip = act.Clip;
        act.Shower("prop_snowflake", 9, (0, 150), 430, by: (-10, -260), scale: 0.8f, spin: 200, sway: 12);
        act.Hero(Vorble.Build().Wearing("hero_earmuffs").Attach(Vorble.Puff, Part("scarf", "hero_scarf_end", (30, -35), turn: -5)))
            .Slides(clip.Wave(60, 2))
            .Sways(-10, 2, phase: 0.25f)
            .Breathes(4, depth: 0.035f)
            .Steps(4)
            .Watches(clip.Wave(1, 2, 0.25f), [(0, 0)])
            .Arms(clip.Wave(30, 2, 0.25f, around: 30), clip.Wave(-30, 2, 0.25f, around: 30))
            .Eyes((0, "open"), (3.3f, "glad"), (4.7f, "open"))
            .Blinks(1.6f, 5.5f);
        // The scarf swings 8 times while the body slides twice. The counts of cycles in this act
        // are whole numbers, so each wave ends where it began.
        clip.Turn(Vorble.Puff + "/scarf", clip.Wave(14, 8));
        act.Shower("prop_snowflake", 4, (15, 140), 400, by: (-20, -270), spin: 140, sway: -16);
        return act.Finish();
    }

    /// <summary>A bee comes too close.</summary>
    public static RectNode Garden()
    {
        var act = new Act(6);
        var clip = act.Clip;
        act.Shower("flower_petal", 5, (-60, 130), 260, by: (130, -230), scale: 0.7f, spin: 320, sway: 18);
        act.Hero(Vorble.Build().Wearing("hero_straw_hat"))
            .Hops(24, 0.45f, 4.4f)
            .Sways(-5, 1, phase: 0.2f)
            .Watches(clip.Wave(1, 1, 0.23f), clip.Wave(0.4f, 3, around: 0.6f))
            .Mouth((0, "grin"), (1, "oh"), (2, "smile"), (4.2f, "oh"), (4.9f, "grin"))
            .Eyes((0, "open"), (4.9f, "glad"), (5.7f, "open"))
            .Arms((4.2f, 0), (4.6f, 100), (5.2f, 0))
            .Blinks(0.6f, 2.9f);

        var bee = act.Add(Bone("bee", (150, 95)).Mirrored()
            .With(Part("wings", "prop_bee_wings", (-2, 12)), Part("body", "prop_bee")));
        // The sideways wave of 150 around -150 carries the bee between 0 and -300, once there and
        // back. It turns at about 3, half of the act, which is why ScaleX flips it between 2.85
        // and 3.05, and flips it back by 6. The wings beat 60 times between 0.45 and 1.15 of their
        // height, so they never fold to nothing.
        clip.MoveX(bee.Path, clip.Wave(150, 1, 0.25f, around: -150))
            .MoveY(bee.Path, clip.Wave(22, 3))
            .ScaleX(bee.Path, (2.85f, 1), (3.05f, -1), (5.8f, -1), (6, 1))
            .ScaleY(bee.Path + "/wings", clip.Wave(0.35f, 60, around: 0.8f));
        return act.Finish();
    }

    /// <summary>Dancing under the neon.</summary>
    public static RectNode Night()
    {
        var act = new Act(4);
        var clip = act.Clip;
        Color pink = Color.Hex(0xff7ddc), cyan = Color.Hex(0x57f0e0), lime = Color.Hex(0xe6ff7a);
        act.Prop("glow", (-40, -30), scale: 2.8f, tint: pink.WithAlpha(0.55f)).Pulses(0.15f, 4);
        // Half a cycle behind the pink glow, so one swells while the other shrinks.
        act.Prop("glow", (40, -30), scale: 2.8f, tint: cyan.WithAlpha(0.45f)).Pulses(0.15f, 4, phase: 0.5f);
        // Both showers list as many tints as they have notes, 3 here and 2 below.
        act.Shower("prop_note", 3, (-115, -10), 30, by: (-50, 140), cycles: 2, scale: 1.3f, spin: 25, tints: [pink, lime, cyan]);
        act.Shower("prop_note", 2, (115, -10), 30, by: (70, 90), cycles: 2, scale: 1.3f, spin: 25, tints: [cyan, pink]);
        act.Hero(Vorble.Build().Wearing("hero_headphones"))
            .Breathes(8, depth: 0.06f)
            .Sways(9, 4)
            .Slides(clip.Wave(-14, 4, 0.1f))
            .Steps(4)
            .Arms(clip.Wave(-35, 4, around: 30), clip.Wave(35, 4, around: 30))
            .Eyes((0, "open"), (2, "glad"))
            .Mouth((0, "grin"), (2, "oh"), (2.5f, "grin"), (3, "oh"), (3.5f, "grin"))
            .Blinks(0.9f);
        return act.Finish();
    }
}
