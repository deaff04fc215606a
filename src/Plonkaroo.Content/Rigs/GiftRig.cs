/*
 * Assembles the present from nested bones, so that the bow rides on the lid and the lid on the
 * box's bone, and gives it a calm waiting loop and an excited one for when it can be opened. Paths
 * in the clips follow that nesting.
 */
using static Plonkaroo.Content.Bones;

namespace Plonkaroo.Content;

/// <summary>The wrapped present of the daily reward.</summary>
internal static class GiftRig
{
    private const float Base = -60;

    public static RectNode Build() => Armature(
        [
            Part("glow", "glow", scale: 1.6f, tint: Color.Hex(0xffe566, 0)),
            Part("shadow", "shadow", (0, Base), scale: 0.8f),
            Bone("gift", (0, Base)).With(
                Part("box", "gift_box"),
                Part("lid", "gift_lid", (0, 66)).With(Part("bow", "gift_bow", (0, 22)))),
        ],
        ("wait", Waiting()), ("ready_to_open", Ready()));

    private static Clip Waiting()
    {
        var clip = new Clip(3, loop: true);
        return clip.Stretch("gift", clip.Wave(0.02f, 1, around: 1)).Turn("gift/lid/bow", clip.Wave(4, 1, 0.2f));
    }

    private static Clip Ready()
    {
        var clip = new Clip(1.5f, loop: true);
        // Shared by the gift's height, its stretch and the shadow, so the three agree on each hop.
        var hops = new Hops(clip, 0.4f, 0.25f);
        // The shadow shrinks to 0.75 as the gift rises by 18. The lid pops at 0.4, during the hop,
        // and falls shut at 0.8, after the landing at 0.65; the bow is still wobbling until 1.4.
        return clip
            .MoveY("gift", hops.Height(18))
            .Stretch("gift", hops.Stretch())
            .Turn("gift", clip.Shake(9, 2, 0.25f, 0.9f))
            .Scale("shadow", hops.Height(0.75f, grounded: 1))
            .MoveY("gift/lid", (0.4f, 0), (0.62f, 14, Ease.OutQuad), (0.8f, 0, Ease.InQuad))
            .Stretch("gift/lid/bow", clip.Shake(0.25f, 2, 0.7f, 1.4f, around: 1))
            .Alpha("glow", clip.Wave(0.15f, 1, around: 0.8f));
    }
}
