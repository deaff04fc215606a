/*
 * Lays out the quest board, the notice that unlocks it and the two claim popups. The board has a
 * card for each quest and a larger one for the chest, which is treated as one more slot under the
 * number PlayerQuests.CHEST. Handlers get that slot number, so a single onOpen serves the quests
 * and the chest alike. Both claims go through Claim and differ in title, picture and prizes.
 */
namespace Plonkaroo.Content;

/// <summary>The board of daily quests, the notice that opens it, and the claims of its rewards.</summary>
internal static class QuestTemplates
{
    private const float CardWidth = 616;
    /// <summary>
    /// Also the step from card to card, so they stand edge to edge: slots 0, 1 and 2 lie at 346,
    /// 142 and -62. The third ends at -164 and the chest begins at -166, so a fourth would not fit.
    /// </summary>
    private const float CardHeight = 204;
    /// <summary>
    /// The reward, the buttons and the tick on a quest card share this x. With a width of 164 a
    /// button ends at 292, inside the card's half width of 308.
    /// </summary>
    private const float ButtonX = 210;
    /// <summary>
    /// The board's chest and its claim both take their number of slots from here, so they show the
    /// same count.
    /// </summary>
    private const int ChestRewards = 3;

    private static readonly Xy ButtonSize = (164, 70);

    public static Template Board() => Popup<PopupQuests>("popup_quests", popup => [
        Frame("frame", (684, 1030), (0, -10), [
            .. Enumerable.Range(0, Global.QUEST_COUNT).Select(slot => Card(popup, slot)),
            Chest(popup),
            .. Ribbon("title.quests", 500),
            CloseButton(popup.onClose).Pin(Edge.TopRight, -36, -20)])]);

    public static Template QuestClaim() => Popup<PopupQuestClaim>("popup_quests_reward1", popup =>
        Claim(popup, "title.quest.done", Rigs.Cheer.Embed("hero", (0, 126), 0.95f), PopupTemplates.Prizes(1, 184, -146)));

    /// <summary>
    /// The chest is drawn open by OpenChest, which plays the rig's animation numbered by
    /// QUEST_COUNT, whatever the player's progress.
    /// </summary>
    public static Template ChestClaim() => Popup<PopupQuestClaim>("popup_quests_reward3", popup =>
        Claim(popup, "title.quest.chest", OpenChest((0, 96), 1.9f), PopupTemplates.Prizes(ChestRewards, 148, -156)));

    /// <summary>
    /// The pictures around the chest are only decoration; ok is the single control, and there is no
    /// close button.
    /// </summary>
    public static Template Unlock() => Popup<PopupUnlockQuests>("popup_unlock_quests", popup => [
        Rays(),
        Frame("frame", (600, 740), [
            Well("image", (508, 340), (0, 126), [
                Glow(460).Pulsing(),
                OpenChest((0, -26), 1.6f),
                Icon("eat", "quest_eat", 92, (-186, -40)).Bobbing(),
                Icon("scroll", "icon_quest", 104, (-140, 94)).Swaying(),
                Icon("gem", "icon_gem", 88, (146, 96)).Swaying(),
                Icon("booster", "booster_2", 100, (186, -36)).Bobbing()]),
            .. Ribbon("title.unlocked"),
            Label("name", Style.Heading, "title.quests", (500, 56), (0, -92)),
            Label("message", Style.Body, "ui.quests.unlocked", (500, 150), (0, -202)),
            Button("ok", Tone.Green, "button.show.me", popup.onOk, (340, 112)).Pin(Edge.Bottom, y: 4).Pulsing()]),
        Celebration.Confetti("confetti", (0, 126))]);

    /// <summary>The chest with its lid flying, whatever the quests say.</summary>
    public static RectNode OpenChest(Xy at, float scale) =>
        Rigs.Chest.Embed("chest", (at.X, at.Y), scale).Tune<Rig>(rig => rig.Play($"quest{Global.QUEST_COUNT}"));

    /// <summary>
    /// The slot is a parameter, so each card's handlers keep their own number. The finish button
    /// and the claim button from Outcome lie on the same spot, and claim starts hidden.
    /// </summary>
    private static RectNode Card(PopupQuests popup, int slot) =>
        Picture($"quest{slot}", "card_light", (CardWidth, CardHeight), (0, 346 - slot * CardHeight), [
            Picture("well", "well", (132, 148), (-222, 7)),
            Icon("icon", null, 108, (-222, 8)),
            Label("txt", Style.Strong.Sized(27).Wrapped.Left, size: (296, 96), at: (4, 38)),
            Bar("progress", (256, 44), (-16, -42)).With(new QuestBar()),
            RewardSlot("icons0", 92, (ButtonX, 42)),
            Button("finish", Tone.Yellow, "button.finish", () => popup.onAd(slot), ButtonSize, (ButtonX, -42), "icon_video"),
            .. Outcome(popup, slot, y: -42)]).With(new QuestCard());

    /// <summary>
    /// The chest has no finish button, so no advert can complete it. The timer is a child of the
    /// card but hangs below it: the card ends 138 under its centre and the timer starts at 150.
    /// </summary>
    private static RectNode Chest(PopupQuests popup) =>
        Picture($"quest{PlayerQuests.CHEST}", "card_violet", (CardWidth, 276), (0, -304), [
            Rigs.Chest.Embed("Armature", (-204, 4), 1),
            Label("caption", Style.Counter.Sized(27), "ui.quests.chest", (400, 40), (86, 96)),
            .. PopupTemplates.Slots(ChestRewards, 96, (86, 22), "well_dark"),
            Bar("progress", (220, 44), (10, -70), Tone.Yellow).With(new QuestBar()),
            .. Outcome(popup, PlayerQuests.CHEST, y: -70),
            Picture("timer", "card_plum", (500, 84), (0, -192), [
                Label("txt", Style.Counter.Sized(27), size: (400, 40), at: (24, 6)).Reads("00:00")
                    .With(new Timer { label = "ui.quests.renewal" }),
                Icon("icon", "icon_clock", 48, (-204, 6))])]);

    /// <summary>
    /// Claim and finished take the same place and both start hidden, so whoever shows one must see
    /// that the other, and on a quest card the finish button, is not showing.
    /// </summary>
    private static Node[] Outcome(PopupQuests popup, int slot, float y) =>
    [
        Button("claim", Tone.Green, "button.claim", () => popup.onOpen(slot), ButtonSize, (ButtonX, y)).Pulsing().Hidden(),
        Icon("finished", "icon_tick", 72, (ButtonX, y + 2)).Appearing().Hidden(),
    ];

    /// <summary>
    /// The prizes are added after the picture and sparkles, and their slots are named from icons0
    /// upwards by PopupTemplates.
    /// </summary>
    private static Node[] Claim(PopupQuestClaim popup, string title, RectNode picture, IEnumerable<RectNode> prizes) =>
    [
        Rays(),
        Frame("frame", (590, 680), [
            Glow(500, (0, 110)).Pulsing(),
            .. Ribbon(title, 520),
            picture,
            .. Celebration.Sparkles(200, (0, 110)),
            .. prizes,
            Button("claim", Tone.Green, "button.claim", popup.onClaim, (340, 112)).Pin(Edge.Bottom, y: 4).Pulsing()]),
        Celebration.Confetti("confetti", (0, 110)),
    ];
}
