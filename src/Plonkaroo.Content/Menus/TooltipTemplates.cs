/*
 * Builds the two tooltip prefabs and stores them in DataMain. Bind gives Bubble a name, a height
 * and a function for the contents; Bubble adds the frame, the pointer and the opening animation.
 */
namespace Plonkaroo.Content;

/// <summary>The bubbles of the tooltips. Each points down at its own origin, and lets the pointer through.</summary>
internal static class TooltipTemplates
{
    private static readonly Style Text = Style.Body.Sized(27);

    public static void Bind(DataMain data)
    {
        // The three pictures share one spot, and the label starts at 126 to clear them.
        data.prefab_item_tooltip = Bubble("item_tooltip", 66, () => [
            ItemPicture("energy", "icon_energy"),
            ItemPicture("gem", "icon_gem"),
            ItemPicture("booster", "booster_0"),
            Label("label", Text.Left).Stretch(126, 14, 22, 20)]);
        data.prefab_rect_tooltip = Bubble("rect_tooltip", 22, () => [Label("label", Text).Stretch(24, 14, 24, 20)]);
    }

    private static RectNode ItemPicture(string name, string sprite) => Icon(name, sprite, 88).Pin(Edge.Left, 68, 3);

    /// <summary>
    /// The parts come as a function, so each build gets nodes of its own. The pointer sits 4 below
    /// the frame's lift, 62 for a lift of 66, so the two join without a gap.
    /// </summary>
    private static Template Bubble(string name, float lift, Func<Node[]> parts) => new(name, () => Group(name, children: [
        Picture("frame", "bubble", (480, 140), children: parts()).Dock(Edge.Bottom, y: lift),
        Picture("pointer", "bubble_tail", at: (0, lift - 4))])
        .With(new CanvasGroup { BlocksRaycasts = false })
        .Playing(new Clip(0.16f).Scale("", (0, 0.6f), (0.16f, 1, Ease.OutBack))));
}
