namespace Plonkaroo.Content;

public static partial class Kit
{
    /// <summary>A sprite stretched to a size, its borders kept; at its own size when none is given.</summary>
    public static RectNode Picture(string name, string? sprite, Xy size = default, Xy at = default, Node[]? children = null)
    {
        var image = new Image { Sprite = sprite is null ? null : Assets.Sprite(sprite), RaycastTarget = false };
        var native = image.Sprite?.Size ?? Vector2.Zero;
        return Group(name, size.Or((native.X, native.Y)), at, children).With(image);
    }

    /// <summary>A sprite that keeps its shape inside a box, whichever sprite it is given later.</summary>
    public static RectNode Icon(string name, string? sprite, Xy size = default, Xy at = default) =>
        Picture(name, sprite, size, at).Tune<Image>(image => image.Type = ImageType.Fit);

    /// <summary>A picture that covers its parent, whatever their shapes.</summary>
    public static RectNode Backdrop(string name, string? sprite) =>
        Picture(name, sprite).Stretch().Tune<Image>(image => image.Type = ImageType.Cover);

    /// <summary>A backdrop of the whole screen, which a window of another shape shows, darkened, around the screen too.</summary>
    public static RectNode ScreenBackdrop(string name, string? sprite) =>
        Backdrop(name, sprite).Tune<Image>(image => image.Surrounds = true);

    /// <summary>The first part of a popup that takes over the whole screen.</summary>
    public static RectNode Scenery(string sprite) => ScreenBackdrop("scenery", sprite);

    /// <summary>A veil over its whole parent that takes every press.</summary>
    public static RectNode Dimmer(string name) =>
        Picture(name, "dimmer").Stretch().Solid().Tune<Image>(image => image.Veil = Global.DIMMER_VEIL);

    /// <summary>
    /// The cream panel in its wooden frame. The cream starts 24 in from the sides and the top, 34 from the bottom.
    /// </summary>
    public static RectNode Frame(string name, Xy size, Xy at = default, Node[]? children = null) =>
        Picture(name, Dress.Frame, size, at, children).Solid();

    public static RectNode Frame(string name, Xy size, Node[] children) => Frame(name, size, default, children);

    /// <summary>A sunken area on a frame, in the frame's dress.</summary>
    public static RectNode Well(string name, Xy size, Xy at = default, Node[]? children = null) =>
        Picture(name, "well", size, at, children).With(new Dress("well"));

    /// <summary>The dark ground of a page's list. However wide the window, it only just holds the list.</summary>
    public static RectNode Shelf(float listWidth, float top)
    {
        var shelf = Picture("shelf", "well_dark").Stretch(top: top);
        (shelf.AnchorMin, shelf.AnchorMax) = (Edge.Bottom, Edge.Top);
        return shelf.Sized(listWidth + 36, -top);
    }

    /// <summary>
    /// A ribbon across the top edge of a frame, in the frame's dress, and its label: two siblings, to be spread among the frame's
    /// children. It hangs 46 into the frame.
    /// </summary>
    public static Node[] Ribbon(string? key, float width = 460, string label = "title") =>
    [
        Picture("ribbon", "ribbon", (width, 116)).Pin(Edge.Top, 0, -4).With(new Dress("ribbon")),
        Label(label, Style.Title, key, (width - 116, 64)).Pin(Edge.Top, 0, 8),
    ];

    /// <summary>
    /// Rays of light over the whole popup, which a <see cref="Plonkaroo.Rays"/> turns. They come first, behind the rest.
    /// </summary>
    public static RectNode Rays() => Picture("rays", null).Stretch().Tinted(Palette.Sun with { G = 0.8f })
        .Tune<Image>(image => image.Material = new Material("rays").Set("_Ratio", 9 / 16f).Set("_Offset", 0).Set("_Alpha", 1));

    /// <summary>A soft light to lay behind something precious.</summary>
    public static RectNode Glow(float size, Xy at = default) => Picture("glow", "glow", size, at).Tinted(Palette.Sun);

    public static RectNode Sparkle(Xy at, float size = 40, float delay = 0) =>
        Picture("sparkle", "sparkle", size, at).Twinkling(delay);

    /// <summary>Room for a rig, which code loads through the node's <see cref="LoadDBAnim"/> unless one is given here.</summary>
    public static RectNode RigHolder(string name, Xy at = default, float scale = 1, Template? rig = null) =>
        Group(name, default, at).Scaled(scale).With(new LoadDBAnim { anim = rig });

    /// <summary>A text that shrinks, to a little over half its size, rather than leave its box.</summary>
    /// <param name="key">Null for a text that code writes.</param>
    /// <param name="size">One line, 440 wide, when left out.</param>
    public static RectNode Label(string name, Style style, string? key = null, Xy size = default, Xy at = default) =>
        Group(name, size.Or((440, style.Size * 1.3f)), at).With(
            new Label
            {
                Key = key,
                Font = style.Font,
                FontSize = style.Size,
                MinFontSize = style.Size * 0.55f,
                Color = style.Color,
                Wrap = style.Wrap,
                Align = style.Align,
            },
            new DisableableText());

    /// <summary>A dark counter: the label "value", and "icon" over its left end.</summary>
    public static RectNode Pill(string name, string icon, Xy size = default, Xy at = default)
    {
        size = size.Or((170, 52));
        return Picture(name, "pill", size, at, [
            Label("value", Style.Counter.Sized(size.Y * 0.55f)).Stretch(left: size.Y, right: size.Y / 4),
            Icon("icon", icon, size.Y * 1.2f).Pin(Edge.Left, size.Y * 0.4f)]);
    }

    /// <summary>
    /// A track with "fill", whose <c>AnchorMax.X</c> is the amount and whose first child is a hidden shine, and "txt".
    /// </summary>
    public static RectNode Bar(string name, Xy size, Xy at = default, Tone tone = Tone.Green) =>
        Picture(name, "bar_track", size, at, [
            Picture("fill", Toned("bar_fill", tone)).Stretch(5, 5, 5, 5).Holding(
                Picture("shine", "pill_white").Stretch().Tinted(Color.White.WithAlpha(0.4f)).Hidden()),
            Label("txt", Style.Counter.Sized(size.Y * 0.6f)).Stretch(left: 10, right: 10)]);

    /// <summary>What a <see cref="RewardIcon"/> fills in: a picture, with its count over the lower edge.</summary>
    public static RectNode RewardSlot(string name, float size = 96, Xy at = default, string? background = null) =>
        (background is null ? Group(name, size, at) : Picture(name, background, size, at)).Solid().Holding(
            Icon("energy", "icon_energy", size * 0.76f, (0, size * 0.06f)).Hidden(),
            Icon("gem", "icon_gem", size * 0.76f, (0, size * 0.06f)).Hidden(),
            Icon("booster", "booster_0", size * 0.82f, (0, size * 0.06f)).Hidden(),
            Label("txt_nb", Style.Counter.Sized(size * 0.3f), size: (size, size * 0.4f), at: (0, size * -0.34f)))
        .With(new ItemTooltip(), new RewardIcon());

    private static string Toned(string sprite, Tone tone) => $"{sprite}_{tone.ToString().ToLowerInvariant()}";
}
