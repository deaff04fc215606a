/*
 * Builds the popups for creating an account, restoring one and asking for a new password. Each
 * method passes its height, speaker and parts to Form, which supplies the common frame, and makes
 * its inputs with Field. PageTemplates stores the results in DataMain.
 */
namespace Plonkaroo.Content;

/// <summary>The three forms of the account. Their parts hang from the top of the frame; the way on sits on its bottom edge.</summary>
internal static class AccountTemplates
{
    private const float Inner = 540;
    private const float FirstField = -346;
    /// <summary>
    /// Fields are 80 high, so a step of 92 leaves 12 between them.
    /// </summary>
    private const float FieldStep = -92;

    /// <summary>
    /// Three fields end with row 2 at -346 - 2 * 92 = -530, so the password rule at -594 and the
    /// link below it must move if a row is added.
    /// </summary>
    public static Template Subscribe() => Popup<PopupSubscribe>("subscribe", popup => [
        Form(800, null, Rigs.Cheer.Embed("hero", scale: 0.7f), null, [
            Field(popup, 0, "username", "icon_user"),
            Field(popup, 1, "email", "icon_mail"),
            Field(popup, 2, "password", "icon_key"),
            Label("rule", Style.Note, "ui.account.password.rule", (Inner, 34)).Pin(Edge.Top, y: -594),
            Link("restore", null, popup.onRestore).Pin(Edge.Top, y: -666),
            Button("later", Tone.Yellow, "button.later", popup.onLater, (224, 108)).Pin(Edge.Bottom, -166, 8),
            Button("create", Tone.Green, "ui.account.create", popup.onCreate, (316, 108)).Pin(Edge.Bottom, 120, 8)])]);

    /// <summary>
    /// With two fields the last one is at -438, which leaves room for the links at -524 and -588.
    /// </summary>
    public static Template Restore() => Popup<PopupRestore>("restore", popup => [
        Form(730, null, Rigs.Cheer.Embed("hero", scale: 0.7f), "ui.account.restore.info", [
            Field(popup, 0, "email", "icon_mail"),
            Field(popup, 1, "password", "icon_key"),
            Link("forgot", "ui.account.forgot", popup.onForgot).Pin(Edge.Top, y: -524),
            Link("create", "label.account.logged.create", popup.onCreate).Pin(Edge.Top, y: -588),
            CloseButton(popup.onClose),
            Button("restore", Tone.Green, "ui.account.restore", popup.onRestore, (360, 112)).Pin(Edge.Bottom, y: 8)])]);

    public static Template ForgotPassword() => Popup<PopupForgotPassword>("forgot_password", popup => [
        Form(510, "ui.account.forgot.title", Rigs.Elder.Embed("elder", scale: 0.7f), "ui.account.forgot.info", [
            Field(popup, 0, "email", "icon_mail"),
            Button("back", Tone.Yellow, "button.back", popup.onClose, (224, 108)).Pin(Edge.Bottom, -166, 8),
            Button("reset", Tone.Green, "ui.account.reset", popup.onReset, (316, 108)).Pin(Edge.Bottom, 120, 8)])]);

    /// <summary>
    /// A null title or info still makes its ribbon or label, only without a text key. The parts
    /// come after the well and the ribbon, so they lie over them. The spinner starts hidden and
    /// hangs below the bottom edge, clear of the buttons.
    /// </summary>
    private static RectNode Form(float height, string? title, RectNode speaker, string? info, Node[] parts) =>
        Frame("frame", (632, height), (0, 20), [
            Well("well", (Inner, 220)).Pin(Edge.Top, y: -176),
            speaker.Pin(Edge.Top, -168, -176),
            Label("info", Style.Body.Left.Sized(27), info, (320, 196)).Pin(Edge.Top, 96, -176),
            .. Ribbon(title, 500),
            .. parts,
            Picture("waiting", "spinner").Pin(Edge.Bottom, y: -110).Spinning(0.9f).Hidden()]);

    /// <summary>
    /// The name does three jobs: it names the node, ends the text key ("email" reads
    /// "ui.account.email"), and turns on password entry when it is exactly "password". Every field
    /// reports to the same onValueChanged of its popup.
    /// </summary>
    private static RectNode Field(AccountPopup popup, int row, string name, string icon) =>
        Input(name, $"ui.account.{name}", popup.onValueChanged, (Inner, 80), icon: icon, password: name == "password")
            .Pin(Edge.Top, y: FirstField + row * FieldStep);
}
