/*
 * Lays out the calendar of daily rewards and the two popups that claim them. The calendar stacks a
 * row of week markers, a grid of ordinary days and a wide card for the last day, the chest. Day
 * cards and claim cards both work with a DailyRewardCard, so they use the same names for the same
 * things, such as txt_day and icons0. The claims share Card and Trimmings and differ in picture,
 * prizes and the advert button.
 */
namespace Plonkaroo.Content;

/// <summary>The calendar of daily rewards, and the claims of an ordinary day and of a week's last.</summary>
internal static class CalendarTemplates
{
    private const int Columns = 3;
    /// <summary>
    /// Used for the chest's card and for its claim, so both have the slots icons0 to icons3.
    /// </summary>
    private const int ChestRewards = 4;
    /// <summary>
    /// The track is three steps long, 324, and the markers are centred by 1.5 steps, which suits
    /// four weeks. A change to PopupDailyReward.WEEKS needs both figures changed.
    /// </summary>
    private const float WeekStep = 108;
    private const string SlotSprite = "frame04_calendar_next";

    private static readonly Xy DaySize = (198, 228);
    private static readonly Xy DayStep = (206, 246);

    /// <summary>
    /// The chest comes first and the days from last to first, so an earlier day follows a later one
    /// in the child order.
    /// </summary>
    public static Template Calendar() => Popup<PopupDailyReward>("popup_daily_reward", popup => [
        Frame("frame", (684, 980), (0, -10), [
            Well("progress", (604, 96), (0, 368), [
                Label("label", Style.Strong, "ui.daily.week", (140, 44), (-216, 0)),
                Picture("track", "bar_track", (3 * WeekStep, 24), (76, 0)),
                .. Enumerable.Range(0, PopupDailyReward.WEEKS).Select(Week)]),
            ChestDay(),
            .. Enumerable.Range(0, PopupDailyReward.DAYS - 1).Reverse().Select(Day),
            .. Ribbon("title.daily.reward", 520),
            CloseButton(popup.onClose).Pin(Edge.TopRight, -36, -20)])]);

    /// <summary>
    /// The badge "×2" starts hidden, since the reward is doubled only by way of the advert button.
    /// </summary>
    public static Template DayClaim() => Popup<PopupDailyRewardClaim>("popup_daily_reward1", popup => [
        Rays(),
        Card(Rigs.Gift.Embed("Armature", (0, 110), 1.9f), PopupTemplates.Prizes(1, 184, -146)),
        Button("claim", Tone.Green, "button.claim", popup.onClaim, (340, 112), (0, -276)).Pulsing(),
        Button("ad", Tone.Yellow, "button.double", popup.onDouble, (380, 104), (0, -404), "icon_video"),
        Picture("doubled", "badge_burst", 124, (124, -30), [Label("label", Style.Title, size: (90, 60)).Reads("×2")])
            .Turned(-12).Appearing().Hidden(),
        .. Trimmings(popup)]);

    // No advert here: doubling shows on the first reward alone.
    public static Template ChestClaim() => Popup<PopupDailyRewardClaim>("popup_daily_reward4", popup => [
        Rays(),
        Card(QuestTemplates.OpenChest((0, 90), 2), PopupTemplates.Prizes(ChestRewards, 116, -166)),
        Button("claim", Tone.Green, "button.claim", popup.onClaim, (340, 112), (0, -276)).Pulsing(),
        .. Trimmings(popup)]);

    /// <summary>
    /// The ribbon's label is named txt_day, as the label on a calendar card is, because both carry
    /// the same component.
    /// </summary>
    private static RectNode Card(RectNode picture, IEnumerable<RectNode> prizes) => Frame("card", (590, 680), (0, 60), [
        Glow(500, (0, 110)).Pulsing(),
        .. Ribbon(null, label: "txt_day"),
        picture,
        .. Celebration.Sparkles(200, (0, 110)),
        .. prizes]).With(new DailyRewardCard());

    private static Node[] Trimmings(PopupDailyRewardClaim popup) =>
        [CloseButton(popup.onClose).Pin(Edge.Middle, 273, 376), Celebration.Confetti("confetti", (0, 170))];

    private static RectNode Week(int index)
    {
        // The digit scales with its disc: a disc of 86 gets type of about 38 in a box of about 60.
        RectNode Number(string name, string disc, float size) => Picture(name, disc, size, children: [
            Label("number", Style.Counter.Sized(size * 0.44f), size: size * 0.7f, at: (0, size * 0.05f)).Reads($"{index + 1}")]);

        // The three looks share one spot. Index 0 lands at 76 - 162 = -86 and index 3 at 238, the
        // two ends of the track.
        return Group($"week{index}", default, (76 + (index - 1.5f) * WeekStep, -2), [
            Picture("done", "button_round_green", 68, children: [Icon("tick", "icon_tick_white", 42, (0, 4))]),
            Number("current", "button_round_yellow", 86).Pulsing(),
            Number("coming", "button_round_plum", 68)]);
    }

    private static RectNode Day(int index)
    {
        // Index 4 gives row 1, column 1, so x = 0 and y = 190 - 246 = -56. The chest fills row 2,
        // which leaves room for six ordinary days.
        var (row, column) = Math.DivRem(index, Columns);
        return DayCard(index, DaySize, ((column - 1) * DayStep.X, 190 - row * DayStep.Y), [
            RewardSlot("icons0", 138, (0, -14), SlotSprite),
            Picture("taken", "frame04_calendar_past", 138, (0, -14), [Icon("tick", "icon_tick", 96)]).Solid()]);
    }

    /// <summary>
    /// As wide as a full row: two steps of 206 and a card of 198 make 610.
    /// </summary>
    private static RectNode ChestDay() => DayCard(PopupDailyReward.DAYS - 1, (610, DaySize.Y), (0, 190 - 2 * DayStep.Y), [
        Glow(280, (-216, 10)),
        Rigs.Gift.Embed("Armature", (-222, 2), 1.05f),
        .. PopupTemplates.Slots(ChestRewards, 98, (70, -10), SlotSprite),
        Icon("taken", "icon_tick", 96, (-216, 0))]);

    /// <summary>
    /// The parts go between the label and the lock, so the lock and the open button come after them
    /// in the child order.
    /// </summary>
    private static RectNode DayCard(int index, Xy size, Xy at, Node[] parts) => Part<DailyRewardCard>(card =>
        Picture($"day{index}", "frame_calendar_next", size, at, [
            Label("txt_day", Style.Counter.Sized(30), size: (150, 40)).Pin(Edge.Top, y: -34),
            .. parts,
            Icon("locked", "icon_lock", 48).Pin(Edge.BottomRight, -30, 42),
            Button("open", Tone.Green, "button.open", card.onOpen, (168, 66)).Pin(Edge.Bottom, y: 2).Pulsing()]));
}
