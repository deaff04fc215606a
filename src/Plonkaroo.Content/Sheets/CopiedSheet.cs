using static Plonkaroo.Content.Kit;

namespace Plonkaroo.Content;

/// <summary>Says that an invitation is on the clipboard. It leaves by itself, and lets every press through.</summary>
public sealed class CopiedSheet() : Sheet(_ => { })
{
    private const float Seconds = 3.5f;

    public static RectNode Build(string title) => new CopiedSheet().On(Layer("copied_sheet",
        Picture("card", "card", (620, 184), (0, 40), [
            Icon("icon", "icon_copy", 88).Pin(Edge.Left, 76, 8).Holding(
                Icon("tick", "icon_tick", 52, (30, -26)).Appearing(0.25f)),
            Label("title", Style.Strong.Left, size: (440, 42), at: (62, 44)).Reads(title),
            Label("text", Style.Body.Left.Sized(26), "sheet.copied", (440, 72), (62, -14))])));

    protected override void OnStart() => Tween.After(Seconds, () => Close(true)).SetTarget(this).Unscaled();
}
