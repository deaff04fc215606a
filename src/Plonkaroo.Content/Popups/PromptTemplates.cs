/*
 * Lays out the consent popup and the rating popup. The rating popup holds three steps as sibling
 * frames, question, rate and feedback, of which only the question is visible at first. Buttons,
 * the checkbox and the inputs report to the popup component, which is handed to each layout
 * function.
 */
namespace Plonkaroo.Content;

/// <summary>The popups that ask the player something: for consent, and for a rating or feedback.</summary>
internal static class PromptTemplates
{
    /// <summary>
    /// The row is centred with a whole-number Stars / 2: five stars stand from -204 to 204. An even
    /// count would sit half a step, 51, to the left.
    /// </summary>
    private const int Stars = 5;
    /// <summary>
    /// Limits the message only; the email field is given no limit here.
    /// </summary>
    private const int LongestFeedback = 1000;

    /// <summary>
    /// Unlike the steps of the rating popup, this one has no close button: the player can only
    /// agree or open the terms.
    /// </summary>
    public static Template Consent() => Popup<PopupConsent>("consent", popup => [
        Frame("frame", (620, 800), [
            Well("well", (528, 300), (0, 180), [
                Glow(400).Pulsing(),
                Rigs.Cheer.Embed("hero", (-60, 0), 0.92f),
                Icon("shield", "icon_shield", 140, (150, -10)).Swaying()]),
            .. Ribbon("title.consent"),
            Label("text", Style.Body.Sized(28), "ui.consent.text", (530, 230), (0, -104)),
            Link("terms", "ui.consent.terms", popup.onTerms, (500, 60), (0, -264)),
            Button("ok", Tone.Green, "button.agree", popup.onOk, (340, 112)).Pin(Edge.Bottom, y: 4).Pulsing()])]);

    /// <summary>
    /// Pressing the row of stars and pressing the button below it call the same onStar, and neither
    /// passes on which star was meant. Both inputs likewise share onEdit. The thanks card starts
    /// hidden at the bottom edge, where the send button is, so the two are not meant to show
    /// together. Rigs.Wins needs at least three entries, as the steps use 1 and 2.
    /// </summary>
    public static Template RateUs() => Popup<PopupRateUs>("popup_rate_us", popup => [
        Step(popup, "question", "title.rateus", 720, [
            Well("well", (528, 310), (0, 134)),
            Rigs.Wins[1].Embed("hero", (0, 130), 0.95f),
            Label("text", Style.Strong.Sized(36).Wrapped, "ui.rateus.question", (520, 110), (0, -96)),
            Checkbox("toggle", "ui.rateus.never", popup.onSkip, (360, 64), (0, -212)),
            Button("no", Tone.Yellow, "button.rateus.no", popup.onNo, (270, 108)).Pin(Edge.Bottom, -142, 8),
            Button("yes", Tone.Green, "button.rateus.yes", popup.onYes, (270, 108)).Pin(Edge.Bottom, 142, 8)]),
        Step(popup, "rate", "title.rateus.thanks", 720, [
            Glow(480, (0, 140)).Pulsing(),
            Rigs.Wins[2].Embed("hero", (0, 136), 0.95f),
            Group("stars", (520, 110), (0, -84), [.. Enumerable.Range(0, Stars).Select(index =>
                Icon("star", "star_big_gold", 104, ((index - Stars / 2) * 102, 0)).Appearing(0.15f + 0.1f * index))])
                .Pressable(popup.onStar),
            Label("text", Style.Body, "ui.rateus.rate", (520, 120), (0, -214)),
            Button("ok", Tone.Green, "button.rateus.rate", popup.onStar, (380, 112)).Pin(Edge.Bottom, y: 4).Pulsing()])
            .Appearing().Hidden(),
        Step(popup, "feedback", "title.rateus.feedback", 780, [
            Rigs.Elder.Embed("listener", (-184, 234), 0.62f),
            Label("text", Style.Body.Sized(28).Left, "ui.rateus.feedback", (360, 170), (86, 232)),
            Input("message", "ui.rateus.message", popup.onEdit, (530, 290), (0, -16), multiline: true, maxLength: LongestFeedback),
            Input("email", "ui.rateus.email", popup.onEdit, (530, 76), (0, -222), "icon_mail"),
            Button("send", Tone.Green, "button.send", popup.onSend, (340, 112)).Pin(Edge.Bottom, y: 4),
            Picture("thanks", "card_plum", (440, 104), children: [
                Icon("icon", "icon_heart", 60, (-166, 7)),
                Label("label", Style.Counter.Sized(32), "ui.rateus.sent", (310, 50), (34, 7))])
                .Pin(Edge.Bottom, y: 8).Appearing().Hidden()])
            .Appearing().Hidden()]);

    /// <summary>
    /// Steps share one width and differ in height, so the frame keeps its sides when one replaces
    /// another. The ribbon and the close button are added last, after the step's own parts.
    /// </summary>
    private static RectNode Step(PopupRateUs popup, string name, string title, float height, Node[] parts) =>
        Frame(name, (620, height), [.. parts, .. Ribbon(title), CloseButton(popup.onClose)]);
}
