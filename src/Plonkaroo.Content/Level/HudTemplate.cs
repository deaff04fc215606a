namespace Plonkaroo.Content;

/// <summary>The band above the playfield. Its height follows the window.</summary>
public static class HudTemplate
{
    // The band stops short of the playfield that the display reaches down to, so that a level's top row never touches it.
    private const float Clearance = 6;

    // The lower edge of the band is a dark lip, which does not count towards its middle.
    private const float Lip = 9;
    private const float Lift = (Clearance + Lip) / 2;
    private const float RowOffset = 30;
    private const float ColumnWidth = 172;
    private const float HeartSpacing = 82;

    public static Template Create() => Piece<UiHudInGame>("ui_hud_in_game", _ =>
        Group("ui_hud_in_game", (0, 140), [
            Picture("band", "top_bar").Stretch(left: -8, top: -8, right: -8, bottom: Clearance),
            Counters("left", ("energy", "icon_energy"), ("gems", "icon_gem")).Pin(Edge.Left, 18 + ColumnWidth / 2, Lift),
            Group("hearts", children: [Heart(0), Heart(1), Heart(2)]).At(0, Lift),
            Counters("right", ("level", "world"), ("stars", "star")).Pin(Edge.Right, -14 - ColumnWidth / 2, Lift)])
        .Dock(Edge.Top).Wide().With(new CanvasGroup { BlocksRaycasts = false }));

    private static RectNode Counters(string name, (string Label, string Icon) upper, (string Label, string Icon) lower) =>
        Group(name, children: [
            .. Counter(upper.Label, "01", upper.Icon, RowOffset),
            .. Counter(lower.Label, "02", lower.Icon, -RowOffset)]);

    private static Node[] Counter(string label, string number, string icon, float y) =>
    [
        Picture($"pill{number}", "pill", (ColumnWidth, 48), (0, y)),
        Label(label, Style.Counter, size: (ColumnWidth - 62, 40), at: (18, y)),
        Icon($"icon{number}", icon, 56, (20 - ColumnWidth / 2, y)),
    ];

    private static RectNode Heart(int index) => HeartTemplate.Create($"heart{index}").At((index - 1) * HeartSpacing, 0);
}
