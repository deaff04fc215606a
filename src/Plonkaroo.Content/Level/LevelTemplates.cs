namespace Plonkaroo.Content;

/// <summary>The interface of a level: the touch zone, the band above the playfield and the hint.</summary>
public static class LevelTemplates
{
    public static void Bind(DataMain data)
    {
        data.ui_always = [.. data.ui_always, TouchZone(), HudTemplate.Create()];
        data.game_tuto = HintTemplate.Create();
    }

    private static Template TouchZone() => Page<UiGame>("ui_game", screen => [
        Layer("touchzone").Solid(),
        IconButton("pause", Tone.Blue, "icon_pause", screen.onPause, 80).Pin(Edge.BottomRight, x: -58).Tune<RectNode>(HangBelow),
        Dimmer("cache").Playing(new Clip(0.3f).Alpha("", (0, 0), (0.3f, 1))).Hidden()]);

    // The screen puts the button's pivot on the playfield's base line, which the paddle rides just above.
    private static void HangBelow(RectNode button) => button.Pivot = new Vector2(0.5f, 1.15f);
}
