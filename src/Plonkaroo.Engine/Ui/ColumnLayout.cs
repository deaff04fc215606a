namespace Plonkaroo.Engine;

/// <summary>One under the other from the top, each centred and at its own size.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public float Spacing { get; set; }

    protected override float PlaceChildren(float width)
    {
        float down = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Child(i) is not { Size: var size } line)
                continue;
            Place(line, (width - size.X) / 2, down, size);
            down += size.Y + Spacing;
        }
        return MathF.Max(0, down - Spacing);
    }
}
