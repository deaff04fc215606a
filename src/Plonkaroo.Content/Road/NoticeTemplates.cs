namespace Plonkaroo.Content;

/// <summary>The notices that rise and vanish. They are gone in half a second, so they are large and say little.</summary>
internal static class NoticeTemplates
{
    private static readonly Clip Life = new Clip(Notice.LIFE)
        .Scale("icon", (0, 0.4f), (0.18f, 1, Ease.OutBack))
        .Alpha("", (0, 0.3f), (0.05f, 1), (Notice.LIFE - 0.08f, 1), (Notice.LIFE, 0));

    public static Template Toast() => Piece<Toast>("toast", _ => Tag("toast", []));

    // It may come at every bounce, so it is kept small, and ends its rise against the band, over one row of blocks at most.
    public static Template Quest() => Piece<QuestNotif>("quest_notif", _ =>
        Tag("quest_notif", [Plate("complete", "card_green", Icon("tick", "icon_tick_white", 56, (24, 7))).Hidden()])
            .Pin(Edge.Top).Scaled(0.7f).Tune<RectNode>(notice => notice.Pivot = new Vector2(0.5f, 1.5f)));

    private static RectNode Tag(string name, Node[] plates) => Group(name, (220, 96), [
        Plate("frame", "card", Label("value", Style.Heading, size: (120, 56), at: (24, 7))),
        .. plates,
        Icon("icon", null, 92, (-70, 8))]).With(new CanvasGroup()).Playing(Life);

    private static RectNode Plate(string name, string sprite, RectNode face) => Picture(name, sprite, (190, 90), (15, 0), [face]);
}
