namespace Plonkaroo.Content;

public static partial class Kit
{
    /// <summary>A rectangle that shows nothing.</summary>
    public static RectNode Group(string name, Xy size = default, Xy at = default, Node[]? children = null) =>
        new RectNode(name) { SizeDelta = size, Position = at }.Holding(children ?? []);

    public static RectNode Group(string name, Xy size, Node[] children) => Group(name, size, default, children);

    /// <summary>A group that covers its parent.</summary>
    public static RectNode Layer(string name, params Node[] children) => Group(name, children: children).Stretch();

    /// <summary>A scroll view over its whole parent. Its one child is as wide as it and hangs from its top.</summary>
    /// <param name="content">Its height, set by code or by its own layout, is how far the view scrolls.</param>
    public static RectNode Scroll(string name, RectNode content) =>
        Layer(name, content.Dock(Edge.Top).Wide()).With(new ScrollView());

    /// <summary>Cells in rows from its top; its height follows their number.</summary>
    public static RectNode Grid(string name, int columns, Xy cell, Xy spacing, Xy at = default, Node[]? children = null) =>
        Group(name, (columns * (cell.X + spacing.X) - spacing.X, 0), at, children)
            .With(new GridLayout { Columns = columns, CellSize = cell, Spacing = spacing, FitHeight = true });

    /// <summary>Its active children one under the other; its height follows theirs.</summary>
    public static RectNode Column(string name, float width, float spacing, Xy at = default, Node[]? children = null) =>
        Group(name, (width, 0), at, children).With(new ColumnLayout { Spacing = spacing, FitHeight = true });

    /// <summary>Its active children side by side and centred, each label as wide as its text: an icon and its amount.</summary>
    public static RectNode Row(string name, Xy size, float spacing, Xy at = default, Node[]? children = null) =>
        Group(name, size, at, children).With(new RowLayout { Spacing = spacing });
}
