namespace Plonkaroo;

/// <summary>Moves its object between two world positions as <see cref="t"/> goes from 0 to 1, swinging out sideways.</summary>
public sealed class Curve : Component
{
    public UiTrail? trail;

    public Vector2 src { get; set; }

    public Vector2 dst { get; set; }

    public float t
    {
        get;
        set
        {
            field = value;
            var bulge = new Vector2(4 * value * (1 - value) * (dst.X - src.X), 0);
            Node.WorldPosition = Vector2.Lerp(src, dst, value) + bulge;
            trail?.addPoint(Node.WorldPosition, value);
        }
    }
}
