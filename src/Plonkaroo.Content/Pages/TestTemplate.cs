/*
 * Builds a panel of cheats and visual trials for UiTest. Create lists one Line per subject, filled
 * with Check, Key or Numbered controls. Numbered makes a button for each text and hands the
 * handler its position, not its caption: "20" in the energy line sends 3. Key and Check both pass
 * through Captioned, which writes plain text where other pages use text keys.
 */
namespace Plonkaroo.Content;

/// <summary>The developer's panel, which is in English only. The top bar stays in view above it, to show what a button did.</summary>
internal static class TestTemplate
{
    /// <summary>
    /// A line spends 140 on its heading and 6 on the gap after it. Numbered then shares out 468,
    /// less 6 a button: four are 111 wide and two are 228, and with their gaps either set takes
    /// 462.
    /// </summary>
    private const float Width = 620;

    /// <summary>
    /// The ticks and the slider take their values from the panel when the page is built; this code
    /// does not refresh them later. The slider is given half the multiplier, so a multiplier of 1
    /// starts it at 0.5. Keys with a fixed width follow the same sum as Numbered, 150 for three and
    /// 228 for two.
    /// </summary>
    public static Template Create() => Page<UiTest>("ui_test", panel => [
        Dimmer("veil").Tinted(Color.White.WithAlpha(0.45f)),
        Frame("frame", (690, 1110), (0, -72), [
            Column("rows", Width, 6, (0, 6), [
                Label("title", Style.Heading, size: (Width, 60)).Reads("Test panel"),
                Line("last_block", "Last block",
                    Check("zoom", panel.zoom, panel.onZoom),
                    Check("slowmo", panel.slowmo, panel.onSlowmo),
                    Check("almost", panel.almost, panel.onAlmost)),
                Line("collision", "Collision",
                    Check("debug", panel.collision == 1, panel.onCollision),
                    Check("bounce", panel.bounce == 1, panel.onBounce)),
                Line("progress", "World",
                    Key("reset", "Reset all", panel.onProgressReset, 150, Tone.Yellow),
                    Key("complete", "1 star", panel.onProgressComplete, 150),
                    Key("fullstars", "3 stars", panel.onProgressFullstars, 150)),
                Numbered("energy", "Energy", panel.onNRJ, "0", "+5", "20", "Refills"),
                Numbered("silver", "Silver", panel.onSilverStars, "0", "+1", "+5", "No skins"),
                Numbered("gold", "Gold", panel.onGoldStars, "0", "+1", "+5", "No skins"),
                Numbered("gems", "Gems", panel.onGems, "0", "+1", "+5", "Daily ad"),
                Numbered("notice", "Notice", panel.onTest, "World 1", "World 2"),
                Numbered("shimmer", "Shimmer", panel.onExclusive, "1", "2", "3", "4"),
                Numbered("blend", "Blend", panel.onExclusiveBlend, "Add", "Paint"),
                Line("strength", "Strength",
                    Icon("sample", SkinImage.spriteName(Global.WELCOME_PACKAGE_SKIN_ID), (110, 84)).With(new Exclusive()),
                    Group("gap", 16),
                    Slider("slider", panel.onExclusiveMultiplier, panel.exclusiveMultiplier / 2, 296)),
                Line("profile", "Profile",
                    Key("quests", "New quests", panel.onQuestsNew, 228),
                    Key("reset", "Erase all", panel.onResetAccount, 228, Tone.Berry))]),
            CloseButton(panel.onClose).At(-36, -30)])]);

    /// <summary>
    /// Aligned left so that the controls of all lines start at the same place, however few a line
    /// has.
    /// </summary>
    private static RectNode Line(string name, string title, params Node[] controls) => Row(name, (Width, 74), 6, children: [
        Group("heading", (140, 40), [Label("label", Style.Strong.Left.Sized(25)).Reads(title).Stretch()]),
        .. controls]).Tune<RowLayout>(row => row.Align = TextAlign.Left);

    /// <summary>Buttons named by their numbers, from 1, which is what the handler is given.</summary>
    private static RectNode Numbered(string name, string title, Action<int> onClick, params string[] texts) => Line(
        name, title,
        [.. texts.Select((text, index) => Key($"{index + 1}", text, () => onClick(index + 1), 468f / texts.Length - 6))]);

    /// <summary>
    /// The button gets null for its text key, as its caption is written in afterwards.
    /// </summary>
    private static RectNode Key(string name, string text, Action onClick, float width, Tone tone = Tone.Blue) =>
        Captioned(Button(name, tone, null, onClick, (width, 68)), text);

    /// <summary>
    /// The name is also the caption the developer sees, so renaming the node changes the text.
    /// </summary>
    private static RectNode Check(string name, bool on, Action onSwitch) =>
        Captioned(Checkbox(name, null, onSwitch, (152, 64)), name).Tune<Toggle>(toggle => toggle.IsOn = on);

    /// <summary>
    /// Needs a control with a child named "label" that carries a Label, and returns the same
    /// control so that calls can be chained.
    /// </summary>
    private static RectNode Captioned(RectNode control, string text)
    {
        // Wrapping is turned off to keep a caption on one line even on the narrowest keys.
        control["label"].AsRect.Reads(text).Get<Label>().Wrap = false;
        return control;
    }
}
