/*
 * Assembles the chest and its four looping clips, one for each number of claimed quests from 0 to
 * 3. The first three share a resting motion that grows with the count, and the last is a livelier
 * one of its own. Both pass their clip through a common step that adds glow and sparks. Clip paths
 * must match the bone names given in the build.
 */
using static Plonkaroo.Content.Bones;

namespace Plonkaroo.Content;

/// <summary>The chest of the daily quests. Each quest claimed loosens its lid a little more.</summary>
internal static class ChestRig
{
    private const float Base = -62;

    public static RectNode Build() => Armature(
        [
            Part("glow", "glow", scale: 1.9f, tint: Color.Hex(0xffd230, 0)),
            Part("shadow", "shadow", (0, Base), scale: 1.1f),
            Bone("chest", (0, Base)).With(Part("box", "chest_box"), Part("lid", "chest_lid", (0, 64))),
            Part("spark0", "sparkle", (-70, 55), scale: 0.7f, tint: Color.Clear),
            Part("spark1", "sparkle", (74, 30), scale: 0.6f, tint: Color.Clear),
        ],
        ("quest0", Resting(0)), ("quest1", Resting(1)), ("quest2", Resting(2)), ("quest3", Bursting()));

    private static Clip Resting(int claimed)
    {
        // Squared, so the lid rises by 0, 5 and then 20 as quests are claimed.
        float gap = 5 * claimed * claimed;
        var clip = new Clip(3, loop: true);
        return Shining(clip, claimed)
            .Stretch("chest", clip.Wave(0.015f, 1, around: 1))
            .Turn("chest", clip.Shake(3 * claimed, 3, 0.3f, 1.1f))
            .MoveY("chest/lid", (1, 0), (1.25f, gap, Ease.OutBack), (1.9f, gap), (2.05f, 0, Ease.InQuad));
    }

    private static Clip Bursting()
    {
        var clip = new Clip(1.4f, loop: true);
        // One set of hops drives both height and stretch, which keeps the squash in step with the
        // landing.
        var hops = new Hops(clip, 0.4f, 0.3f);
        // The lid starts and ends at 14 and never drops below 8, so the chest stays ajar
        // throughout the loop.
        return Shining(clip, 3)
            .MoveY("chest", hops.Height(16))
            .Stretch("chest", hops.Stretch())
            .MoveY("chest/lid", (0.3f, 14), (0.6f, 30, Ease.OutQuad), (0.85f, 8, Ease.InQuad), (1.1f, 14))
            .Turn("chest/lid", clip.Shake(8, 2, 0.3f, 1.3f));
    }

    private static Clip Shining(Clip clip, int claimed)
    {
        // Capped at two because the rig has only spark0 and spark1. The second twinkles half a
        // cycle after the first.
        for (int i = 0; i < Math.Min(claimed, 2); i++)
            new Prop(clip.Tint($"spark{i}", Color.White, (0, 1)), $"spark{i}").Twinkles(1, i * 0.5f);
        // Nothing claimed gives no glow; three give 0.84 plus or minus 0.15, which peaks at 0.99
        // and so stays under full opacity.
        return clip.Alpha("glow", clip.Wave(0.05f * claimed, 1, around: 0.28f * claimed));
    }
}
