/*
 * Shows the advert while five seconds run down, then closes itself with true; the skip button
 * closes it with false. Build makes the sheet before its parts, because the parts need its Cancel
 * and fill its two fields, and then On puts the sheet on the finished root. From there OnUpdate
 * drives the number and the bar.
 */
using static Plonkaroo.Content.Kit;

namespace Plonkaroo.Content;

/// <summary>The house advert: the game's own costumes on parade, for a few seconds.</summary>
public sealed class AdvertSheet(Action<bool> closed) : Sheet(closed)
{
    private const float Seconds = 5;

    // Time spent away from the window does not count as watching.
    private const float LongestFrame = 0.25f;

    private static readonly int[] Parade = [3, 1001, 12, 2001];

    /// <summary>
    /// Set by Into while Build makes the parts, so both fields are filled before OnUpdate can run.
    /// </summary>
    private Label _countdown = null!;
    private RectNode _fill = null!;
    private float _left = Seconds;

    public static RectNode Build(Action<bool> closed)
    {
        var sheet = new AdvertSheet(closed);
        return sheet.On(flat: true, root: Layer("advert_sheet",
            Backdrop("backdrop", "bg_star"),
            Glow(900, (0, 20)),
            Picture("logo", "logo", (495, 180), (0, 380)).Appearing().Holding(Sparkle((-220, 70)), Sparkle((230, -50), 32, 0.7f)),
            Rigs.Landing.Embed("hero", (0, 40), 0.95f),
            Label("slogan", Style.Title, "sheet.advert.slogan", (640, 64), (0, -255)).Appearing(0.3f),
            Group("parade", at: (0, -385), children: [.. Parade.Select(Model)]),
            Picture("tag", "pill", (190, 52)).Dock(Edge.TopLeft, 24, -36).Holding(
                Icon("icon", "icon_video", 56).Pin(Edge.Left, 26),
                Label("label", Style.Counter, "sheet.advert.tag").Stretch(left: 60, right: 16)),
            Button("skip", Tone.Plum, "sheet.advert.skip", sheet.Cancel, (170, 76)).Dock(Edge.TopRight, -24, -26),
            Label("promise", Style.Counter.Sized(26), "sheet.advert.promise", (600, 40)).Pin(Edge.Bottom, 0, 116),
            Picture("bar", "bar_track", (520, 40)).Pin(Edge.Bottom, -20, 62).Holding(
                Layer("room", Picture("fill", "bar_fill_yellow").Stretch(left: -32).Into(out sheet._fill)).Stretch(37, 5, 22, 5),
                Icon("disc", "button_round_berry", 80).Pin(Edge.Right, 10, -2).Holding(
                    Label("countdown", Style.Action, size: 56, at: (0, 5)).Into(out sheet._countdown)))).Solid());
    }

    protected override void OnUpdate()
    {
        // A frame of 3 seconds takes off only 0.25, so the advert lasts at least 20 frames. The
        // outer Max stops at exactly 0, which the test below relies on.
        _left = MathF.Max(_left - MathF.Min(Time.UnscaledDelta, LongestFrame), 0);
        // Rounded up, so 4.2 left reads 5, and 0 appears only at the end.
        _countdown.Text = $"{MathF.Ceiling(_left)}";
        // The bar grows as time goes: with 2 seconds left it reaches 0.6 of its room.
        _fill.AnchorMax = new Vector2(1 - _left / Seconds, 1);
        // This stays true while the sheet fades out, but Close does nothing once the answer is
        // given.
        if (_left == 0)
            Close(true);
    }

    /// <summary>
    /// Centres the row whatever its length: four models stand at -240, -80, 80 and 240. The number
    /// is padded to four digits, so 3 becomes "skin_0003".
    /// </summary>
    private static RectNode Model(int skin, int place) =>
        Group($"model{place}", at: ((place - (Parade.Length - 1) / 2f) * 160, 0), children: [
            Picture("shadow", "shadow", (120, 30), (0, -72)),
            Icon("skin", $"skin_{skin:0000}", (150, 164)).Swaying()]).Appearing(0.7f + 0.45f * place);
}
