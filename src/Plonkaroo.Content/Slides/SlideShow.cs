namespace Plonkaroo.Content;

/// <summary>A tutorial: a scene for each slide, under which the old vorble says "tuto.NAME.1", "tuto.NAME.2" and so on.</summary>
/// <param name="Emblem">The sprite that stands for it in the library.</param>
internal sealed record SlideShow(string Name, string Emblem, params Action<Sketch>[] Scenes)
{
    private const float WindowY = 214;
    private const float SpeechY = -262;
    private const float Rim = 16;
    private const float DotGap = 8;
    private const float DotSize = 22;
    private const float CurrentDotSize = 30;

    // Where the pager sits, beside the next button.
    private static readonly Xy DotsAt = (-44, SpeechY - 208);

    private static readonly Xy WindowSize = (672, 630);

    // The backdrop of the slides, darker, over the whole screen: a slide show is a screen of its own, whatever it opened over.
    private static readonly Color Shade = Color.Hex(0x6e6488);

    /// <summary>A tutorial of the menus.</summary>
    public Template General(PopupExplain.explain_id id, string backdrop) => Popup<PopupExplain>($"tuto_{Name}", popup =>
    {
        (popup.type, popup.id) = (PopupExplain.explain_type.tuto, id);
        return Parts(popup, $"flag.{(int)id - 1}", backdrop, Backdrop("backdrop", backdrop));
    });

    /// <param name="level">Its global index.</param>
    public Template OfLevel(int level) => Popup<PopupExplain>($"tuto_{Name}", popup =>
    {
        (popup.type, popup.level) = (PopupExplain.explain_type.level, level);
        int world = level / Global.LEVELS_BY_WORLD + 1;
        var light = Color.Hex(world == 4 ? 0x70689c : 0xdcdce8);
        return Parts(popup, $"level.{level}", $"{world}_bg", Picture("backdrop", $"{world}_bg", at: (0, 50)).Tinted(light));
    });

    private static RectNode View(RectNode content) =>
        Group("view", (WindowSize.X - 2 * Rim, WindowSize.Y - 2 * Rim), (0, WindowY), [content]).With(new RectClip());

    private Node[] Parts(PopupExplain popup, string entry, string scenery, RectNode backdrop) =>
    [
        Scenery(scenery).Tinted(Shade),
        View(backdrop),
        Picture("bubble", "bubble", (452, 268), (112, SpeechY), [
            Picture("tail", "bubble_tail").Turned(-90).Pin(Edge.Left, -6, -10)]),

        // The pager's own ground, so that the dots read over any backdrop.
        Picture("pager", "pill", (CurrentDotSize + (Scenes.Length - 1) * (DotSize + DotGap) + 34, 46), DotsAt),
        Layer("slides", [.. Scenes.Select(Slide)]),
        Picture("window", "slide_window", WindowSize, (0, WindowY), Ribbon($"ui.library.tuto.{entry}.label", 540)),
        Rigs.Elder.Embed("narrator", (-228, SpeechY - 44), 0.86f),
        Button("next", Tone.Green, "button.next", popup.onNext, (300, 112), (188, SpeechY - 216)),
    ];

    private RectNode Slide(Action<Sketch> scene, int index)
    {
        var sketch = new Sketch();
        scene(sketch);
        return Layer($"slide{index}",
            View(sketch.Finish().Scaled(1.3f).At(0, -10)),
            Label("text", Style.Body.Sized(31), $"tuto.{Name}.{index + 1}", (400, 220), (112, SpeechY + 4)).Appearing(),
            Row("dots", (140, 30), DotGap, DotsAt, [.. Scenes.Select((_, dot) =>
                Picture("dot", "dot", dot == index ? CurrentDotSize : DotSize).Tinted(dot == index ? Palette.Sun : Palette.Lilac.WithAlpha(0.6f)))]));
    }
}
