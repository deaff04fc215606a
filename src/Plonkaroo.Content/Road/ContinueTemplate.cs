namespace Plonkaroo.Content;

/// <summary>The offer of one more heart. It has no veil: the level is dimmed already, and the gems must stay in sight.</summary>
internal static class ContinueTemplate
{
    public static Template Create() => Panel<UiContinue>("ui_continue", veil: 0, parts: offer => [
        Layer("content",
            Frame("frame", (580, 760), (0, 10), [
                .. Ribbon("title.continue"),
                Hero(),
                Label("message", Style.Body, "ui.continue", (480, 84), (0, -22)),
                TradeButton("ad", Tone.Yellow, "icon_video", "ui.continue.advert", "icon_heart", offer.onAd, at: (0, -138)),
                TradeButton("gem", Tone.Green, "icon_gem", null, "icon_heart", offer.onGem, at: (0, -264)).Pulsing()]),
            Button("gameover", Tone.Plum, "button.giveup", offer.onGameover, (280, 88), (0, -440)))]);

    private static RectNode Hero()
    {
        var rig = Rigs.Continue.Embed("anim", at: (0, 170));
        rig.GetAll<Image>(includeInactive: true).Single(part => part.Sprite?.Name == "icon_heart")
            .Node.Add(new Dress("icon_heart", "icon_heart_gold"));
        return rig;
    }
}
