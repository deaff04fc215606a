/*
 * Places the children in two passes: the first adds up the widths that are fixed and those of the
 * labels, the second puts each child after the last. Only labels give way when the row is too
 * narrow.
 */
namespace Plonkaroo.Engine;

/// <summary>Side by side, each at its own size and at half height. A label is as wide as its text, or as the room left.</summary>
public sealed class RowLayout : LayoutGroup
{
    public float Spacing { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    protected override float PlaceChildren(float width)
    {
        // Starts one gap below zero, so that n children count n - 1 gaps.
        float others = -Spacing, texts = 0, tallest = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Child(i) is not { } child)
                continue;
            var label = child.TryGet<Label>();
            others += Spacing + (label is null ? child.Width : 0);
            texts += label?.PreferredWidth ?? 0;
            tallest = MathF.Max(tallest, child.Height);
        }

        // One factor for all labels: in a width of 300 with 100 taken by the others, texts of 400
        // shrink to 0.5. They are never widened beyond 1.
        float squeeze = texts > 0 ? Math.Clamp((width - others) / texts, 0, 1) : 1;
        // The number behind Align counts halves of the spare width: 0 starts at the left, 2 ends
        // at the right.
        float right = (width - others - texts * squeeze) * (int)Align / 2;
        float room = FitHeight ? tallest : Node.AsRect.Height - Padding.Top - Padding.Bottom;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Child(i) is not { } child)
                continue;
            var size = new Vector2(child.TryGet<Label>()?.PreferredWidth * squeeze ?? child.Width, child.Height);
            Place(child, right, (room - size.Y) / 2, size);
            right += size.X + Spacing;
        }
        return tallest;
    }
}
