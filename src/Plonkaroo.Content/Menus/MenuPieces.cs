namespace Plonkaroo.Content;

/// <summary>The pieces that the home page shares with the list of worlds.</summary>
internal static class MenuPieces
{
    public static readonly Xy PictureSize = (520, 340);

    /// <summary>A world's scenery ("picture") with room for its hero ("ball"), to be spread among a frame's children.</summary>
    public static Node[] WorldPicture(float y) =>
    [
        Picture("picture", null, PictureSize, (0, y)),
        RigHolder("ball", (0, y)),
        Picture("rim", "picture_frame", (PictureSize.X + 6, PictureSize.Y + 6), (0, y)),
    ];

    /// <summary>Lies over a world's picture.</summary>
    public static RectNode Veil(string name, float alpha, float y) =>
        Picture(name, "rounded", PictureSize, (0, y)).Tinted(Palette.Ink.WithAlpha(alpha));

    /// <summary>Stands for the picture of a world that does not exist yet.</summary>
    public static RectNode Soon(float y) => Veil("soon", 1, y).Holding(
        Glow(380).Tinted(Palette.Lilac.WithAlpha(0.5f)),
        Icon("question", "icon_question", 150).Bobbing(),
        Sparkle((-150, 60)),
        Sparkle((140, 90), 30, 0.4f),
        Sparkle((170, -80), 46, 0.9f));

    /// <summary>What the list of a <see cref="ShadedList"/> fades out into.</summary>
    public static RectNode Shade() =>
        Picture("black", null).Stretch().Tinted(Palette.Ink).Tune<Image>(image => image.Material = new Material("shade"));

    public static RectNode Totals(string name, Xy pill, Xy at) => Row(name, (2 * pill.X + 14, pill.Y), 14, at, [
        Pill("silver_stars", "icon_star", pill),
        Pill("gold_stars", "icon_star_gold", pill)]).With(new StarTotals());
}
