/*
 * Lays out the pause panel and wires its switches and buttons to the methods of UiPause. The
 * frame, the quest row and the button group are separate named children of the content layer,
 * which lets each be moved without the others.
 */
namespace Plonkaroo.Content;

/// <summary>The vorble's nap. The panel moves the frame and the buttons apart when there are quests to show between them.</summary>
internal static class PauseTemplate
{
    public static Template Create() => Panel<UiPause>("ui_pause", pause => [
        Layer("content",
            Frame("frame", (600, 470), [
                .. Ribbon("title.pause"),
                Well("bed", (400, 336), (-62, 2)),
                Rigs.Pause.Embed("anim", at: (-62, 2), scale: 0.96f),
                Switch("music", "icon_music", pause.onMusic, at: (208, 70)),
                Switch("sound", "icon_sound", pause.onSound, at: (208, -66))]),
            Row("quests", (600, 170), 14, (0, -164), [.. Enumerable.Range(0, Global.QUEST_COUNT).Select(Quest)]),
            Group("buttons", children: [
                Row("row", (600, 120), 18, children: [
                    Button("retry", Tone.Yellow, "button.retry", pause.onRetry, (224, 120)),
                    Button("resume", Tone.Green, "button.resume", pause.onResume, (300, 120)).Pulsing()]),
                IconButton("home", Tone.Plum, "icon_home", pause.onHome, 100, (0, -140))]))]);

    /// <summary>
    /// Makes "progress0", "progress1" and so on, up to Global.QUEST_COUNT. The card starts blank:
    /// its icon has no sprite, its value no text, and its tick is hidden.
    /// </summary>
    private static RectNode Quest(int slot) => Picture($"progress{slot}", "card_plum", (188, 164), children: [
        Icon("icon", null, 78, (0, 28)),
        Label("value", Style.Counter.Sized(32), size: (156, 42), at: (0, -34)),
        Icon("complete", "icon_tick", 58).Pin(Edge.TopRight, -24, -20).Appearing(0.3f).Hidden()]);
}
