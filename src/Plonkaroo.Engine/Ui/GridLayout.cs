namespace Plonkaroo.Engine;

/// <summary>Cells of one size in rows from the top; the grid as a whole is centred.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    protected override float PlaceChildren(float width)
    {
        var step = CellSize + Spacing;
        float left = (width - Columns * step.X + Spacing.X) / 2;
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Child(i) is not { } cell)
                continue;
            Place(cell, left + count % Columns * step.X, count / Columns * step.Y, CellSize);
            count++;
        }
        return MathF.Max(0, (count + Columns - 1) / Columns * step.Y - Spacing.Y);
    }
}
