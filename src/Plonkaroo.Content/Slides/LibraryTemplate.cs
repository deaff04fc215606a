/*
 * Builds the library page from the inside out: Line makes the template of one entry, Shelf puts it
 * into a frame, and Create hands that frame to the page as its prefab. The page itself holds only
 * the two filter buttons, two empty columns, a shade and a back button. Buttons, columns and
 * placeholders carry the number of their tab in their names, taken from the UiLibrary constants,
 * so the numbers agree throughout.
 */
namespace Plonkaroo.Content;

/// <summary>The library page: two tabs over a column of frames, which hold a line for each slide show.</summary>
internal static class LibraryTemplate
{
    private const float Width = 660;
    /// <summary>
    /// Leaves 35 on either side within the frame's 660.
    /// </summary>
    private const float LineWidth = 590;

    public static Template Create(Func<Template, Sprite?> emblemOf)
    {
        // Made before the page, whose builder needs the finished template. emblemOf is only passed
        // along here and called nowhere in this class.
        var shelf = Shelf(Line(emblemOf));
        return Page<UiLibrary>("library", page =>
        {
            page.prefabFrame = shelf;
            return
            [
                Scroll("content", Group("list", children: [
                    Group("filters", (Width, 112), [
                        Filter(page, UiLibrary.TAB_STORY, "icon_book"),
                        Filter(page, UiLibrary.TAB_TUTO, "icon_question")]).Dock(Edge.Top, y: -128),
                    Tab(UiLibrary.TAB_STORY),
                    Tab(UiLibrary.TAB_TUTO)])),
                MenuPieces.Shade(),
                BackButton(page.onBack),
            ];
        });
    }

    /// <summary>
    /// The offset centres a pair numbered 0 and 1: they stand at -167 and 167, and their width of
    /// 322 leaves a gap of 12.
    /// </summary>
    private static RectNode Filter(UiLibrary page, int tab, string icon) =>
        BlankButton($"button{tab}", Tone.Plum, () => page.onTab(tab), (322, 112), ((tab - 0.5f) * 334, 0), [
            Picture("selected", "button_yellow").Stretch(),
            Icon("icon", icon, 64, (-108, 8)),
            Label("label", Style.Action.Sized(38), $"ui.library.tab.{tab}", (206, 54), (34, 8))]);

    /// <summary>
    /// Starts empty. Both columns dock at the same height, so they overlap if shown together.
    /// </summary>
    private static RectNode Tab(int tab) => Column($"tab{tab}", Width, spacing: 74).Dock(Edge.Top, y: -320);

    /// <summary>
    /// Holds the placeholders of both tabs, which start hidden, so a new frame shows neither until
    /// one is revealed.
    /// </summary>
    private static Template Shelf(Template line) => Piece<UiLibraryFrame>("library_frame", frame =>
    {
        frame.prefabLine = line;
        return Frame("shelf", (Width, 0), [
            Column("content", LineWidth, spacing: 2, children: [Story(), BlankPage()])
                .Tune<ColumnLayout>(column => column.Padding = new Insets(Bottom: 20)).Dock(Edge.Top, y: -64),
            .. Ribbon(null)]);
    });

    /// <summary>
    /// The rim shares the picture's centre and is 6 larger each way, so it stands out by 3 on every
    /// side.
    /// </summary>
    private static RectNode Story() => Group($"placeholder{UiLibrary.TAB_STORY}", (LineWidth, 660), [
        Picture("picture", "world1", MenuPieces.PictureSize, (0, 154)),
        Rigs.Elder.Embed("elder", (-110, 154), 0.95f),
        Rigs.Cheer.Embed("pupil", (140, 116), 0.68f),
        Picture("rim", "picture_frame", (MenuPieces.PictureSize.X + 6, MenuPieces.PictureSize.Y + 6), (0, 154)),
        Label("text", Style.Body.Sized(28), "ui.library.story", (550, 290), (0, -176))]).Hidden();

    private static RectNode BlankPage() => Group($"placeholder{UiLibrary.TAB_TUTO}", (LineWidth, 170), [
        Rigs.Pause.Embed("sleeper", (-170, 0), 0.52f),
        Label("text", Style.Body.Sized(28).Left, "ui.library.soon", (330, 150), (116, 0))]).Hidden();

    /// <summary>
    /// The three icons on the left share one spot, as do play and lock on the right, so they are
    /// alternatives and not a row. The two labels get no text key here, unlike the fixed texts of
    /// the page. The whole card takes the press, not just the play picture.
    /// </summary>
    private static Template Line(Func<Template, Sprite?> emblemOf) => Piece<UiLibraryLine>("library_line", line =>
    {
        line.emblemOf = emblemOf;
        return Picture("line", "card_light", (LineWidth, 132), children: [
            Picture("icons_left", "well", 92, (-230, 7), [
                Icon("story", "icon_book", 72),
                Icon("tuto", "icon_question", 72),
                Icon("special", "icon_star_gold", 72)]),
            Label("label", Style.Strong.Sized(33).Left, size: (350, 44), at: (8, 24)),
            Label("where", Style.Note.Left, size: (350, 32), at: (8, -14)),
            Group("icons_right", default, (234, 5), [
                Picture("play", "button_round_green", 80, children: [Icon("icon", "icon_play", 44, (1, 4))]),
                Icon("lock", "icon_lock", 64)])]).Pressable(line.onPlay);
    });
}
