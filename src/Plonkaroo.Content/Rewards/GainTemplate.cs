namespace Plonkaroo.Content;

/// <summary>The card that announces a gain.</summary>
internal static class GainTemplate
{
    private const float PrizeY = 86;

    /// <param name="name">Ends the names of the template and of its texts.</param>
    public static Template Create(string name, PopupReward.enum_type type, string picture) =>
        Popup<PopupReward>($"popup_reward_{name}", popup =>
        {
            popup.type = type;
            return
            [
                Rays(),
                Frame("frame", (540, 620), [
                    Glow(480, (0, PrizeY)).Pulsing(),
                    .. Ribbon($"title.gain.{name}"),
                    Group("prize", default, (0, PrizeY), [Icon("picture", picture, (330, 278)).Bobbing()]).Appearing(0.12f),
                    .. Celebration.Sparkles(190, (0, PrizeY)),

                    // Under the amount and the words, which the flakes would otherwise hide as they fall.
                    Celebration.Confetti("confetti", (0, PrizeY)),
                    Label("value", Style.Amount.Sized(92), at: (0, -96)).Appearing(0.3f),
                    Label("text", Style.Body.Sized(28), $"ui.gain.{name}", (450, 76), (0, -192)),
                    Button("ok", Tone.Green, "button.gain", popup.onOk, (320, 112)).Pin(Edge.Bottom, y: 4)]),
            ];
        });
}
