namespace Plonkaroo.Bake.Audio;

/// <summary>Evenly spaced positive values, joined by equal ratios, which the ear hears as straight lines.</summary>
internal sealed class Curve(float[] points)
{
    public float At(float progress)
    {
        var position = progress * (points.Length - 1);
        var index = (int)position;
        return index >= points.Length - 1
            ? points[^1]
            : points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }
}
