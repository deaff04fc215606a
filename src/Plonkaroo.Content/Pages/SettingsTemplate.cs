/*
 * Lays out the settings page in one frame: sound switches, language, account, outside links, legal
 * texts and the player's id. Create places the rows from top to bottom, with Option, Account and
 * Site building the repeated or larger ones. All handlers belong to UiSettings, which also has to
 * supply the texts left without a key.
 */
namespace Plonkaroo.Content;

internal static class SettingsTemplate
{
    /// <summary>
    /// The width shared by the rows. The two options meet it too: each is 276 wide, centred at -146
    /// and 146, and so they span -284 to 284.
    /// </summary>
    private const float Inner = 568;

    /// <summary>
    /// The site buttons are 182 wide and 192 apart, which leaves 10 between them and fills the row,
    /// so a fourth would need new sizes. The whole "infos" row is pressable, not just its copy
    /// icon.
    /// </summary>
    public static Template Create() => Page<UiSettings>("ui_settings", page => [
        Frame("frame", (648, 904), (0, 12), [
            .. Ribbon("tab.settings"),
            .. Option("music", page.onMusic, -146),
            .. Option("sound", page.onSound, 146),
            Well("language", (Inner, 108), (0, 196), [
                RoundButton("prev", Tone.Blue, "icon_chevron_left", page.onPrevLang, 88, (-226, -2)),
                Row("name", (350, 60), 12, children: [
                    Icon("icon", "icon_globe", 56),
                    Label("label", Style.Heading.Sized(38), "ui.settings.language")]),
                RoundButton("next", Tone.Blue, "icon_chevron_right", page.onNextLang, 88, (226, -2))]),
            Account(page),
            Site("contact", Tone.Yellow, "icon_mail", page.onOrvekStudio, -192),
            Site("community", Tone.Blue, "icon_social", page.onLinkFacebook, 0),
            Site("gallery", Tone.Berry, "icon_photo", page.onLinkInstagram, 192),
            Link("tos", "ui.settings.tos", page.onTos, (276, 52), (-144, -318)),
            Link("privacy", "ui.settings.privacy", page.onPrivacy, (276, 52), (144, -318)),
            Picture("divider", "divider", (Inner - 40, 6), (0, -352)),
            Row("infos", (Inner, 52), 8, (0, -384), [
                Label("label", Style.Note with { Wrap = false }),
                Icon("icon", "icon_copy", 32)]).Pressable(page.onTouchId)])]);

    /// <summary>
    /// Returns two siblings to be spread into the frame, not one node. The switch bears the plain
    /// name and the well behind it gets "_well", so a search for "music" finds the switch. The
    /// switch comes second to lie over the well, 72 left of its centre.
    /// </summary>
    private static Node[] Option(string name, Action onSwitch, float x) =>
    [
        Well($"{name}_well", (276, 128), (x, 326), [Label("label", Style.Strong, $"ui.settings.{name}", (136, 44), (58, 0))]),
        Switch(name, $"icon_{name}", onSwitch, 98, (x - 72, 324)),
    ];

    /// <summary>
    /// "pitch" and "connected" take up the same rectangle, one for a player without an account and
    /// one for a saved one, so only one of them should be visible at a time. The pitch and the
    /// restore button are given no text key here.
    /// </summary>
    private static RectNode Account(UiSettings page) => Well("account", (Inner, 262), (0, -1), [
        Rigs.Cheer.Embed("hero", (-204, 54), 0.5f),
        Label("pitch", Style.Body.Left.Sized(28), size: (392, 120), at: (72, 52)),
        Group("connected", (392, 120), (72, 52), [
            Label("email", Style.Body.Left.Sized(26) with { Wrap = false }, size: (392, 38), at: (0, -24)),
            Icon("tick", "icon_tick", 46, (-174, 24)),
            Label("label", Style.Strong.Left, "ui.settings.account.saved", (336, 42), (28, 22))]),
        Row("buttons", (Inner, 90), 12, (0, -72), [
            Button("create", Tone.Green, "label.account.unlogged.create", page.onCreate, (272, 86)),
            Button("restore", Tone.Blue, null, page.onRestore, (260, 86))])]);

    /// <summary>
    /// The name gives both the node's name and the key, so "contact" reads "ui.settings.contact".
    /// </summary>
    private static RectNode Site(string name, Tone tone, string icon, Action onClick, float x) =>
        BlankButton(name, tone, onClick, (182, 136), (x, -216), [
            Icon("icon", icon, 64, (0, 30)),
            Label("label", Style.Action.Sized(26), $"ui.settings.{name}", (156, 38), (0, -20))]);
}
