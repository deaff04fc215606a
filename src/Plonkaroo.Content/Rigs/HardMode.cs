/*
 * Adds fire to an act and dresses its hero, writing the motion into that act's clip. Flames adds
 * its own parts, so it is called before the hero to stay behind him; Fighter only returns the
 * vorble, which the caller must pass to Hero.
 */
namespace Plonkaroo.Content;

/// <summary>The dress and scenery that the acts of hard mode share.</summary>
internal static class HardMode
{
    public static void Flames(Act act)
    {
        (float X, float Scale)[] flames = [(-170, 0.65f), (170, 0.7f), (-105, 1.2f), (105, 1.25f)];
        // The cast comes first, so 3.5 seconds gives 6: whole and even, which keeps the halved
        // count for the glow seamless too.
        int flickers = (int)act.Clip.Length * 2;
        act.Prop("glow", (0, -20), scale: 2.6f, tint: Color.Hex(0xff8a24, 0.6f)).Pulses(0.08f, flickers / 2);
        foreach (var (index, (x, scale)) in flames.Index())
            act.Prop("prop_flame", (x, Act.Ground), scale).Flickers(flickers, phase: index * 0.3f);
        act.Shower("sparkle", 8, (0, -20), 380, by: (0, 150), cycles: 2, scale: 0.4f, sway: 10, tints: Color.Hex(0xff8a24));
    }

    /// <summary>The vorble in a headband whose ends flutter.</summary>
    public static RectNode Fighter(Act act)
    {
        // This path must match the bone "ends" attached below.
        act.Clip.Turn(Vorble.Puff + "/ends", act.Clip.Wave(12, (int)act.Clip.Length * 2));
        return Vorble.Build().Attach(Vorble.Puff, Bones.Part("ends", "hero_headband_ends", (37, 28))).Wearing("hero_headband");
    }
}
