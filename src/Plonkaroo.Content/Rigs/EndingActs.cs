/*
 * Stages the closing scenes of a level, one method each. A method opens an act of fixed length,
 * adds props and showers, places a hero and chains his performance, and lets the act finish into a
 * node. Hero and props share the act's one clip, so their timing is coordinated by repeating the
 * same key times. When a moment moves, its counterparts in the other chains must move too.
 */
using static Plonkaroo.Content.Bones;

namespace Plonkaroo.Content;

/// <summary>The vorble at the end of a level, won or lost.</summary>
internal static class EndingActs
{
    /// <summary>Bruised, out of breath, and glad that it is over.</summary>
    public static RectNode CloseShave()
    {
        var act = new Act(4);
        var clip = act.Clip;
        act.Prop("D5", (-145, -20), scale: 1.1f).Floats(1);
        act.Sparkles((150, 50), (-110, 80));
        // He pants with eyes shut and mouth open from 0.4 to 1.7, then leans back and waves his
        // right arm.
        act.Hero(Vorble.Build().WithBrows(-14, height: 26).Wearing("hero_plaster"))
            .Breathes(5, depth: 0.035f)
            .Leans((0, 0), (0.6f, 6), (1.5f, 6), (2.1f, -4), (3.4f, -4), (4, 0))
            .Eyes((0, "open"), (0.4f, "shut"), (1.7f, "open"))
            .Mouth((0, "smile"), (0.4f, "oh"), (1.7f, "grin"))
            .Arms(left: [(0, -5)], right: [(1.7f, 0), (2.1f, 100), (2.4f, 70), (2.7f, 100), (3, 70), (3.3f, 100), (3.9f, 0)])
            .Blinks(3.1f);
        // Starts with zero alpha, so the puff is unseen until the clip fades it in.
        var breath = act.Prop("prop_puff", (-15, -62), scale: 0.8f, tint: Color.Hex(0xdff8ff, 0));
        // The breath drifts left by 95 while the mouth is open and is clear again at 1.7, when he
        // grins. Since it is clear at both ends, its return to the start does not show.
        clip.Alpha(breath.Path, (0.6f, 0), (0.8f, 1), (1.3f, 1), (1.7f, 0))
            .MoveX(breath.Path, (0.6f, 0), (1.7f, -95, Ease.OutQuad));
        act.Shower("prop_drop", 2, (78, 35), 16, by: (34, -60), cycles: 2);
        return act.Finish();
    }

    /// <summary>
    /// He gapes at the food, bites at 1, chews until 2.1, and then hops for joy with his arms
    /// swinging.
    /// </summary>
    public static RectNode Feast()
    {
        var act = new Act(4);
        act.Prop("F5", (160, 45), scale: 1.1f).Floats(2);
        act.Prop("D5", (150, -50)).Floats(2, phase: 0.4f);
        act.Sparkles((-110, 110), (110, 115), (-185, -70));
        act.Hero(Vorble.Build())
            .Hops(28, 0.45f, 2.3f, 3)
            .Leans((0, 0), (0.4f, 7), (1, 7), (1.4f, 0), (2.2f, 0), (2.55f, -7), (3.25f, 7), (3.7f, 0))
            .Looks((0, 0, 0), (0.1f, -1, 0.4f), (1, 0, 0))
            .Eyes((0, "open"), (1, "glad"), (2.9f, "open"))
            .Mouth((0, "grin"), (0.45f, "gape"), (1, "munch"), (2.1f, "grin"))
            .Chews(1, 2.1f, 4)
            .Arms((2.1f, 0), (2.5f, 100), (2.9f, 30), (3.25f, 100), (3.8f, 0))
            .Blinks(3.7f);
        // The bite at 1 must coincide with the change from "gape" to "munch". The food is back at
        // 3.2, well before the scene ends at 4.
        act.Prop("1P2", (-155, 20), scale: 0.95f, turn: 16).IsEaten((150, -85), bite: 1, back: 3.2f);
        return act.Finish();
    }

    /// <summary>
    /// A single high hop carries a full turn, followed by a swaying dance under falling confetti.
    /// </summary>
    public static RectNode Somersault()
    {
        var act = new Act(4);
        var clip = act.Clip;
        act.Prop("glow", (0, -10), scale: 2.6f, tint: Color.Hex(0xffd230, 0.7f)).Pulses(0.1f, 2);
        act.Shower("prop_confetti", 26, (0, 150), 430, by: (0, -270), cycles: 2, scale: 1.3f, spin: 620, sway: 12,
            tints: [Color.Hex(0xe8386a), Color.Hex(0x3b8ef0), Color.Hex(0xffab24), Color.Hex(0x55bb35), Color.Hex(0x9b4dee)]);
        act.Sparkles((-140, 60), (150, 80), (130, -60), (-160, -50));
        // The hop starts at 0.5 and lasts 0.7, exactly the span of the turn, so he spins only in
        // the air. A turn of -360 ends in the starting pose. The arms wave between 58 and 102 in
        // opposite directions, and the lean starts after the landing, at 1.5.
        act.Hero(Vorble.Build().Wearing("hero_crown"))
            .Hops(34, 0.7f, 0.5f)
            .Turns((0.5f, 0), (1.2f, -360))
            .Leans(clip.Shake(10, 3, 1.5f, 4))
            .Steps(6)
            .Eyes((0, "open"), (0.3f, "wince"), (1.25f, "open"), (2.3f, "glad"), (3.6f, "open"))
            .Mouth((0, "grin"), (1.25f, "gape"), (2.3f, "grin"))
            .Arms(clip.Wave(22, 6, around: 80), clip.Wave(-22, 6, around: 80))
            .Blinks(1.9f);
        return act.Finish();
    }

    /// <summary>A trophy held high among the flames.</summary>
    public static RectNode Champion()
    {
        var act = new Act(3);
        var clip = act.Clip;
        HardMode.Flames(act);
        // The trophy is attached to the left arm and so follows it. That arm only wavers between
        // 87 and 103, which keeps the trophy aloft while the right arm pumps.
        act.Hero(HardMode.Fighter(act).Attach(Vorble.Body + "/left_arm", Part("trophy", "icon_trophy", (46, 9), 0.8f, turn: -40)))
            .Hops(20, 0.45f, 0.3f, 1)
            .Sways(-5, 1)
            .Arms(left: clip.Wave(8, 3, around: 95), right: [(0, 10), (0.5f, 100), (0.9f, 30), (1.25f, 100), (2, 10)])
            .Looks((0, 0, 0), (1.8f, -1, 0.8f), (2.6f, 0, 0))
            .Eyes((0, "open"), (0.2f, "glad"), (1.6f, "open"))
            .Mouth((0, "grin"), (0.2f, "gape"), (1.6f, "grin"))
            .Blinks(2.55f);
        act.Sparkles((-160, 90), (-70, 120), (130, 100));
        return act.Finish();
    }

    /// <summary>Nothing to eat, and a cloud of his own.</summary>
    public static RectNode EmptyPlate()
    {
        var act = new Act(5);
        var clip = act.Clip;
        act.Shower("prop_drop", 6, (120, 75), 110, by: (0, -185), cycles: 5, scale: 0.7f);
        // Kept in a variable because its path is needed to animate it on the shared clip.
        var cloud = act.Prop("prop_cloud", (120, 100));
        clip.MoveX(cloud.Path, clip.Wave(8, 1)).Stretch(cloud.Path, clip.Wave(0.03f, 3, around: 1));
        act.Prop("prop_plate", (125, -118));
        // The outburst runs from 2.3 to 4.2: eyes, mouth, chewing and arms all use these times.
        // Gaze and lean return to their opening values, so the scene ends as it began.
        act.Hero(Vorble.Build((-55, Act.Ground)).WithBrows(-22, height: 25))
            .Looks((0, 1, -1), (1.3f, 0, 0), (4.5f, 1, -1))
            .Leans((0, -6), (1.3f, -6), (1.8f, 0), (4.3f, 0), (5, -6))
            .Eyes((0, "open"), (2.3f, "wince"), (4.2f, "open"))
            .Mouth((0, "sad"), (2.3f, "wail"), (4.2f, "sad"))
            .Chews(2.3f, 4.2f, 6)
            .Arms(clip.Shake(25, 6, 2.3f, 4.2f, around: -15))
            .Blinks(0.8f, 1.75f);
        // The sobs squeeze the body between 0.9 and 1, with the same six beats and the same span
        // as the arms and jaw.
        clip.Stretch(Vorble.Body, clip.Shake(0.05f, 6, 2.3f, 4.2f, around: 0.95f));
        // Tears fall from either side of the face: the sources at -98 and -8 are centred on -53,
        // close to the hero's x of -55, and the two streams fly apart. Moving the hero means
        // moving both.
        act.Shower("prop_drop", 2, (-98, -48), 6, by: (-50, -65), cycles: 4);
        act.Shower("prop_drop", 2, (-8, -48), 6, by: (50, -65), cycles: 4);
        return act.Finish();
    }

    /// <summary>Burnt, smoking and seeing stars.</summary>
    public static RectNode Singed()
    {
        var act = new Act(4);
        var clip = act.Clip;
        act.Prop("prop_flame", (-150, Act.Ground), scale: 0.5f).Flickers(8);
        // A different flicker count and phase keep this flame from matching the other one.
        act.Prop("prop_flame", (150, Act.Ground), scale: 0.38f).Flickers(9, phase: 0.4f);
        act.Shower("prop_puff", 5, (0, 10), 130, by: (10, 125), cycles: 2, scale: 1.2f, spin: 60, sway: 10,
            tints: Color.Hex(0x8a819e));
        // Sway, slide, steps and arms all run at two cycles, so the stagger reads as one motion,
        // with the arms waving in opposition.
        act.Hero(Vorble.Build().Wearing("hero_soot").Wearing("hero_plaster"))
            .Breathes(4, depth: 0.03f)
            .Sways(11, 2)
            .Slides(clip.Wave(-10, 2, 0.15f))
            .Steps(2)
            .Arms(clip.Wave(20, 2), clip.Wave(-20, 2))
            .Eyes((0, "dizzy"))
            .RollsEyes(3)
            .Mouth((0, "munch"));
        // The stars start at 0, 1/3 and 2/3 of the orbit, evenly spaced. The divisor must be a
        // float, since integer division would put all three at phase 0.
        for (int i = 0; i < 3; i++)
            act.Prop("icon_star_gold", (0, 62), scale: 0.48f, turn: i * 25).Orbits((95, 18), 2, i / 3f);
        return act.Finish();
    }
}
