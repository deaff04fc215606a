namespace Plonkaroo.Content;

/// <summary>The parts that <see cref="CellFrame"/> dresses.</summary>
internal static class Cells
{
    /// <param name="foot">Room under the inner frame.</param>
    public static RectNode Framed(string name, Xy size, float foot, Node[] contents) =>
        Picture(name, "frameout_normal", size, children: [
            Picture("frame", "framein_normal").Stretch(12, 12, 12, 24 + foot),
            .. contents,
            Picture("bookmark", "bookmark", (42, 56)).Pin(Edge.TopLeft, 36, -24).Appearing().Hidden()]);
}
