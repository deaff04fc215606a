/*
 * Fills four card templates of the data object. Three come from Card, which runs two state
 * machines at once: one switches between rest and beckoning by the given flag, the other pops the
 * card in. The pop scales the root and the beckoning only the icon, so they don't disturb each
 * other. The welcome card is laid out by hand and has no flag.
 */
namespace Plonkaroo.Content;

/// <summary>The small cards of the home page. One that has something to give shakes its picture and shows a caption.</summary>
internal static class HomeCardTemplates
{
    /// <summary>
    /// The shake is over at 0.62 seconds, which leaves about 1.6 seconds of stillness in each
    /// 2.2-second round. The paths must match the nodes that Card builds; "ready" starts hidden
    /// there and is switched on here.
    /// </summary>
    private static readonly Clip Beckon = new Clip(2.2f, loop: true)
        .Turn("disc/icon", (0, 0), (0.1f, -12), (0.25f, 11), (0.4f, -7), (0.52f, 4), (0.62f, 0))
        .Scale("disc/icon", (0, 1), (0.2f, 1.16f), (0.62f, 1))
        .Active("ready", (0, true));

    public static void Bind(DataMain data)
    {
        data.prefab_home_daily_reward = Piece<HomeDailyReward>("home_daily_reward", card =>
            Card("dailyadreward", card, "icon_gift", HomeDailyReward.CLAIM, Caption("label", "label.home.claim"), Alert("alert"))
                .KeepingHandler());

        data.prefab_home_dailyad = Piece<HomeDailyAd>("home_dailyad", card =>
            Card("dailyad", card, "icon_gem", HomeDailyAd.CLICKABLE,
                Caption("label").Reads($"+{Global.DAILY_AD_GAIN}"), Icon("video", "icon_video", 50, (42, 42))));

        // Progress and exclamation are added to the card itself, not to its "ready" layer, so the
        // flag shakes the icon but does not show or hide them.
        data.prefab_home_quests = Piece<HomeQuests>("home_quests", card =>
            Card("quests", card, "icon_quest", HomeQuests.ON).Holding(Caption("progress"), Alert("exclamation").Hidden()));

        // Appearing stands in for the pop that Card would give. The timer moves from the usual -52
        // down to -70, further below the price badge.
        data.prefab_home_welcome = Piece<HomeWelcome>("home_welcome", card => Layer("welcome",
            Glow(250, (0, 8)),
            Icon("gems", "gem_pack_2", (112, 94), (42, 16)),
            Icon("skin", $"skin_{Global.WELCOME_PACKAGE_SKIN_ID}", (114, 124), (-36, 14)).Swaying(),
            Sparkle((-84, 52)),
            Sparkle((72, -6), 30, 0.6f),
            Label("txt_nb", Style.Counter.Tinted(Palette.Sun), size: (100, 38), at: (50, 58)).Turned(-12),
            Picture(Global.WELCOME_PACKAGE_ID, "badge_green", (104, 44), (36, -32), [
                Label("txt_price", Style.Caption).Stretch(10, 2, 10, 4)]).With(new ViewShopItem()),
            Caption("timer").At(0, -70).With(new Timer())).Pressable(card.onClick).Appearing());
    }

    /// <param name="flag">The parameter of its animator that says that it has something to give.</param>
    /// <param name="ready">What shows meanwhile.</param>
    private static RectNode Card(string name, HomeCard card, string icon, string flag, params Node[] ready) => Group(name, 124, [
        Icon("disc", "button_round_cream", 124).Holding(Icon("icon", icon, 76, (0, 8))),
        Caption("timer").With(new Timer()),
        Layer("ready", ready).Hidden()])
        .Pressable(card.onClick)
        .With(new Animator(
            new StateMachine().State("rest").State("beckon", Beckon).When(flag, true, "beckon").When(flag, false, "rest"),
            new StateMachine().State("appear", new Clip(0.3f).Scale("", (0, 0.4f), (0.3f, 1, Ease.OutBack)))));

    /// <summary>
    /// Without a key the text is set elsewhere, as Reads does for the daily gain.
    /// </summary>
    private static RectNode Caption(string name, string? key = null) =>
        Label(name, Style.Counter.Sized(27), key, (134, 38), (0, -52));

    /// <summary>
    /// Pulses by an animator of its own, apart from the card's.
    /// </summary>
    private static RectNode Alert(string name) => Icon(name, "badge_alert", 46, (44, 44)).Pulsing();
}
