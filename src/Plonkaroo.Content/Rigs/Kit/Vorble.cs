using static Plonkaroo.Content.Bones;

namespace Plonkaroo.Content;

/// <summary>The vorble's skeleton, in the units of his drawing: his puff is 96 wide. <see cref="Acting"/> moves it.</summary>
internal static class Vorble
{
    public const string Root = "hero";
    public const string Shadow = Root + "/shadow";

    /// <summary>All of him but his shadow; it turns about his middle.</summary>
    public const string Lift = Root + "/lift";

    /// <summary>All but his feet; it leans and stretches from its base.</summary>
    public const string Body = Lift + "/body";

    public const string Puff = Body + "/puff";
    public const string Face = Puff + "/face";

    /// <summary>How far below the horizontal his arms hang, in degrees.</summary>
    public const float ArmDroop = 48;

    /// <param name="at">Where he stands; the middle of the ground when left out.</param>
    /// <param name="kin">The prefix of the sprites of his puff, arms and antenna.</param>
    public static RectNode Build((float X, float Y)? at = null, float scale = 1.7f, string kin = "hero")
    {
        var antenna = Part("antenna", $"{kin}_antenna", (0, 87));
        antenna.Add<Springy>();
        var lids = Bone("lids", (0, 7)).With(Part("left", "hero_eye_shut", (-17, 0)), Part("right", "hero_eye_shut", (17, 0)));
        lids.Active = false;
        return Bone(Root, at ?? (0, Act.Ground), scale).With(
            Part("shadow", "shadow", (0, 1), scale: 0.75f, tint: Color.White.WithAlpha(0.7f)),
            Bone("lift", (0, 53)).With(
                Part("left_foot", "hero_foot", (-20, -44)),
                Part("right_foot", "hero_foot", (20, -44)),
                Bone("body", (0, -45)).With(
                    antenna,
                    Part("left_arm", $"{kin}_arm", (-42, 37), turn: ArmDroop).Mirrored(),
                    Part("right_arm", $"{kin}_arm", (42, 37), turn: -ArmDroop),
                    Part("puff", $"{kin}_puff", (0, 45)).With(
                        Bone("face").With(
                            Part("cheeks", "hero_cheeks"),
                            Bone("left_eye", (-17, 7)).With(Part("white", "hero_eye_open").Mirrored(), Pupil(1.5f)),
                            Bone("right_eye", (17, 7)).With(Part("white", "hero_eye_open"), Pupil(-1.5f)),
                            lids,
                            Part("mouth", "hero_mouth_grin", (0, -15)))))));
    }

    public static RectNode Wearing(this RectNode vorble, string sprite) => vorble.Attach(Puff, Part(sprite, sprite));

    /// <param name="slant">In degrees: above 0 he frowns, below 0 he worries.</param>
    public static RectNode WithBrows(this RectNode vorble, float slant, float height, string sprite = "hero_brow") => vorble.Attach(
        Face,
        Part("left_brow", sprite, (-18, height), turn: -slant).Mirrored(),
        Part("right_brow", sprite, (18, height), turn: slant));

    /// <summary>Hangs parts on one of the bones named here.</summary>
    public static RectNode Attach(this RectNode vorble, string bone, params RectNode[] parts)
    {
        ((RectNode)vorble[bone[(Root.Length + 1)..]]).With(parts);
        return vorble;
    }

    private static RectNode Pupil(float x) => Part("pupil", "hero_pupil", (x, -1));
}
