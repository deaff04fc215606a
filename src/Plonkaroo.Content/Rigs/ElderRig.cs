/*
 * Builds the elder by dressing the common vorble with a staff, beard, moustache, spectacles and
 * brows, then gives him an idle loop and a talking clip. Most of the acting goes through the
 * shared Acting helper, while the added parts are animated directly on the same clip. The paths in
 * the constants must therefore match the names of the attached parts.
 */
using static Plonkaroo.Content.Bones;

namespace Plonkaroo.Content;

/// <summary>The old vorble who narrates the tutorials.</summary>
internal static class ElderRig
{
    private const string Beard = Vorble.Face + "/beard";
    private const string Moustache = Vorble.Face + "/moustache";
    private const string Staff = Vorble.Lift + "/staff";

    public static RectNode Build()
    {
        var elder = Vorble.Build((10, Act.Ground), scale: 1.85f, kin: "elder")
            .Attach(Vorble.Lift, Part("staff", "elder_staff", (-60, -5), turn: 3).Mirrored())
            .Attach(
                Vorble.Face,
                Part("beard", "elder_beard", (0, -10), scale: 0.92f),
                Part("moustache", "elder_moustache", (0, -12)),
                Part("spectacles", "elder_spectacles", (0, 2)))
            .WithBrows(-8, height: 25, "elder_brow");

        // Sends the staff behind its siblings, so he holds it at his far side instead of across
        // his body.
        elder["lift/staff"].MoveToBack();

        // He speaks through his beard, from under his moustache.
        var mouth = elder.Walk().First(bone => bone.Name == "mouth");
        // One step up passes the beard but not the moustache, which relies on those two being
        // attached in that order and before this line.
        mouth.SiblingIndex++;
        mouth.Y -= 3;
        return Armature([elder], ("idle", Idle()), ("talk", Talk()));
    }

    private static Clip Idle()
    {
        // Gaze, eyes and brows finish as they began, so the six-second loop closes without a jump.
        var clip = new Clip(6, loop: true);
        new Acting(clip)
            .Breathes(2)
            .Sways(2, 1)
            .Looks((0, 0, 0), (1.4f, 1, 0.3f), (2.8f, 0, 0))
            .Eyes((0, "open"), (4, "glad"), (5.2f, "open"))
            .Mouth((0, "smile"))
            .Blinks(1.2f, 3.2f);
        // The brows rise just before the glad eyes at 4 and settle just after they open at 5.2.
        return Brows(clip, (3.8f, 0), (4.2f, 2), (5.1f, 2), (5.5f, 0)).Turn(Beard, clip.Wave(2, 2));
    }

    private static Clip Talk()
    {
        // Plays once, and ends with lean and arms at zero and the mouth in the smile that idle
        // uses, so it hands over smoothly.
        var clip = new Clip(2.4f);
        new Acting(clip)
            .Breathes(3, depth: 0.035f)
            .Leans((0, 0), (0.4f, -6), (1.8f, -4), (2.4f, 0))
            .Arms(
                left: [(0, 0), (0.25f, 20), (0.4f, 0, Ease.InQuad)],
                right: [(0, 0), (0.35f, 90, Ease.OutBack), (0.8f, 60), (1.2f, 95), (1.8f, 70), (2.4f, 0)])
            .Mouth((0, "grin"), (0.5f, "oh"), (0.8f, "grin"), (1.4f, "oh"), (1.6f, "grin"), (2.2f, "smile"))
            .Chews(0, 2.2f, 9)
            .Blinks(1.3f);
        // Beard and moustache shake nine times up to 2.2, the same count and span as the chewing,
        // so they follow the mouth. The staff's keys repeat the times of the left arm, which lifts
        // it and stamps it down at 0.4.
        return Brows(clip, (0, 0), (0.25f, 5), (0.8f, 0), (1.2f, 5), (2.2f, 0))
            .MoveY(Beard, clip.Shake(-2, 9, 0, 2.2f))
            .MoveY(Moustache, clip.Shake(1.5f, 9, 0, 2.2f))
            .MoveY(Staff, (0, 0), (0.25f, 9), (0.4f, 0, Ease.InQuad));
    }

    /// <summary>
    /// Gives both brows the same keys and returns the clip for chaining. The brow bones exist only
    /// because the build calls WithBrows.
    /// </summary>
    private static Clip Brows(Clip clip, params Key[] lift) =>
        clip.MoveY(Vorble.Face + "/left_brow", lift).MoveY(Vorble.Face + "/right_brow", lift);
}
