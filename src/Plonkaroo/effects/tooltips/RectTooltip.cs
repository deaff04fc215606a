namespace Plonkaroo;

/// <summary>Shows a text over any rectangle while it is held.</summary>
public sealed class RectTooltip : Tooltip
{
    public string localizedKey = "INSERT_KEY_HERE";

    /// <summary>
    /// The spot that the bubble points at, from (0, 0) at the rectangle's bottom left to (1, 1) at its top right.
    /// </summary>
    public Vector2 anchor = new(0.5f, 1);

    protected override Template template => DataMain.instance.prefab_rect_tooltip;

    protected override void _layout(Node a_bubble)
    {
        a_bubble.Name = $"tooltip_{localizedKey}";
        var rect = Node.AsRect.Rect;
        foreach (var part in a_bubble.Children)
            part.Position += rect.Min + anchor * rect.Size;
        a_bubble.Children[0].Get<Label>("label").Key = localizedKey;
    }
}
