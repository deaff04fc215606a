/*
 * Builds the jar's skeleton and ten clips: four idles and an opening, each in plain and gold.
 * Animations names the clips, Idle and Open write the motion, and Filled then sets which stars
 * show and which sprites they and the lid wear. Clips reach parts by path, so renaming a part in
 * Build means changing the paths too.
 */
using static Plonkaroo.Content.Bones;

namespace Plonkaroo.Content;

/// <summary>The star jar: an unknown vorble waits inside, and grows more restless as the stars pile up around him.</summary>
internal static class JarRig
{
    /// <summary>
    /// The last stage; it must equal the length of StarsByStage.
    /// </summary>
    private const int Full = 4;
    private const float Base = -152;
    /// <summary>
    /// The second of the opening at which lid, stars and glass let go.
    /// </summary>
    private const float Burst = 0.16f;

    /// <summary>
    /// Stages count from 1, so stage 2 reads index 1 and shows 5 stars. No entry may exceed the
    /// length of Heap.
    /// </summary>
    private static readonly int[] StarsByStage = [2, 5, 8, 10];

    /// <summary>
    /// Measured from the jar's base. The order is that of filling, and later stars cover earlier
    /// ones.
    /// </summary>
    private static readonly (float X, float Y)[] Heap =
        [(-62, 40), (60, 38), (0, 34), (-72, 88), (72, 88), (-32, 52), (32, 54), (70, 136), (-70, 138), (52, 178)];

    public static RectNode Build() => Armature(
        [
            Part("glow", "glow", scale: 3.4f, tint: Color.Hex(0xffe566, 0)),
            Part("shadow", "shadow", (0, Base), scale: 1.5f),
            Bone("jar", (0, Base)).With(
            [
                Part("back", "jar_back"),
                Part("guest", "skin_none", (0, 116), scale: 0.92f),
                .. Heap.Select((at, index) => Part($"star{index}", "icon_star", at, scale: 0.78f, turn: index * 37)),
                Part("glass", "jar_glass"),
                Part("lid", "jar_lid", (0, 236)),
            ]),
        ],
        [.. Animations("", gold: false), .. Animations("_gold", gold: true)]);

    /// <summary>
    /// Idle1 in plain comes out first, which makes it the rig's default.
    /// </summary>
    private static IEnumerable<(string, Clip)> Animations(string suffix, bool gold)
    {
        for (int stage = 1; stage <= Full; stage++)
            yield return ($"idle{stage}{suffix}", Filled(Idle(stage), stage, gold));
        yield return ($"open{suffix}", Filled(Open(), Full, gold));
    }

    private static Clip Filled(Clip clip, int stage, bool gold)
    {
        // Goes through all ten stars, not just the visible ones, so each clip states the whole
        // heap itself.
        for (int i = 0; i < Heap.Length; i++)
        {
            clip.Active($"jar/star{i}", (0, i < StarsByStage[stage - 1]))
                .Sprites($"jar/star{i}", (0, gold ? "icon_star_gold" : "icon_star"));
        }
        return clip.Sprites("jar/lid", (0, gold ? "jar_lid_gold" : "jar_lid"));
    }

    private static Clip Idle(int stage)
    {
        // Lasts 3.4, 2.8 and 2.2 seconds, then 1.2 when full. The shakes below end by 1.1, so they
        // fit even the shortest.
        var clip = new Clip(stage == Full ? 1.2f : 4 - stage * 0.6f, loop: true);
        for (int i = 0; i < StarsByStage[stage - 1]; i++)
            clip.MoveY($"jar/star{i}", clip.Wave(1 + stage, stage == Full ? 3 : 1, i * 0.37f));
        clip.MoveY("jar/guest", clip.Wave(5, 2))
            .Turn("jar/guest", clip.Wave(2 + 2 * stage, 1))
            .Turn("jar", clip.Shake(1.6f * stage, stage, 0.1f, 1))
            .Turn("jar/lid", clip.Shake(2 * (stage - 1), stage + 1, 0.2f, 1.1f))
            .Alpha("glow", clip.Wave(0.04f * stage, 1, around: 0.2f * stage));
        if (stage < Full)
            return clip.Stretch("jar", clip.Wave(0.012f, 2, around: 1));

        // Crouching from 0.1 and settled by 0.87, the hop fits the 1.2 second loop. The lid hangs
        // from the jar, so its 10 comes on top of the jar's 20.
        var hops = new Hops(clip, 0.35f, 0.3f);
        return clip.MoveY("jar", hops.Height(20)).Stretch("jar", hops.Stretch()).MoveY("jar/lid", hops.Height(10));
    }

    // The prize shows as soon as the jar is tapped, so the jar clears the way quickly.
    private static Clip Open()
    {
        var clip = new Clip(1);
        foreach (var (index, at) in Heap.Index())
        {
            // The direction away from (0, 90), inside the heap. The star at (0, 34) lies straight
            // below it, so it moves by 60 - 190 = -130, while those on top fly up.
            float angle = MathF.Atan2(at.Y - 90, at.X);
            string star = $"jar/star{index}";
            clip.MoveX(star, (Burst, 0), (0.9f, 190 * MathF.Cos(angle), Ease.OutCubic))
                .MoveY(star, (Burst, 0), (0.9f, 60 + 190 * MathF.Sin(angle), Ease.OutCubic))
                .Turn(star, (Burst, 0), (0.9f, 260, Ease.OutQuad))
                .Scale(star, (0.55f, 1), (0.9f, 0));
        }
        // These are gone by 0.3; the lid and the stars are left out because they fly on.
        foreach (string part in (string[])["shadow", "jar/back", "jar/guest", "jar/glass"])
            clip.Alpha(part, (Burst, 1), (Burst + 0.14f, 0)).Scale(part, (Burst, 1), (Burst + 0.14f, 1.25f, Ease.OutQuad));
        // The jar squashes to 0.82 just before the burst, then springs to 1.12. The glow starts at
        // 0.8, the level around which the full idle wavers.
        return clip
            .Stretch("jar", (0, 1), (Burst * 0.7f, 0.82f), (Burst + 0.06f, 1.12f), (0.5f, 1))
            .MoveY("jar/lid", (Burst, 0), (0.8f, 260, Ease.OutCubic))
            .MoveX("jar/lid", (Burst, 0), (0.8f, 110, Ease.Linear))
            .Turn("jar/lid", (Burst, 0), (0.8f, -200, Ease.Linear))
            .Alpha("jar/lid", (0.5f, 1), (0.8f, 0))
            .Alpha("glow", (0, 0.8f), (Burst, 1), (1, 0.7f))
            .Scale("glow", (Burst, 1), (0.35f, 1.7f, Ease.OutQuad), (1, 1));
    }
}
