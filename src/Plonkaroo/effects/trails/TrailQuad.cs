namespace Plonkaroo;

/// <summary>One element of a mesh trail: a quad between two edges. The top of its picture lies along the head.</summary>
/// <param name="headSide">From the middle of the head to its right-hand end in the picture.</param>
public readonly record struct TrailQuad(Vector2 head, Vector2 headSide, Vector2 tail, Vector2 tailSide)
{
    public float headAlpha { get; init; } = 1;

    public float tailAlpha { get; init; } = 1;

    /// <summary>Which of the <see cref="frames"/> of a one-row sheet it shows.</summary>
    public int frame { get; init; }

    public int frames { get; init; } = 1;

    /// <summary>A rectangle around a centre, whose picture's bottom lies towards <paramref name="a_dir"/>.</summary>
    public static TrailQuad around(Vector2 a_centre, Vector2 a_dir, float a_half_length, float a_half_width, float a_alpha = 1)
    {
        var side = a_half_width * MeshTrail.across(a_dir);
        return new TrailQuad(a_centre - a_half_length * a_dir, side, a_centre + a_half_length * a_dir, side)
        {
            headAlpha = a_alpha,
            tailAlpha = a_alpha,
        };
    }

    public void addTo(Mesh a_mesh)
    {
        var (left, right) = ((float)frame / frames, (float)(frame + 1) / frames);
        var (head_color, tail_color) = (Color.White.WithAlpha(headAlpha), Color.White.WithAlpha(tailAlpha));
        a_mesh.AddQuad(
            Mesh.Corner(head - headSide, new(left, 1), head_color), Mesh.Corner(head + headSide, new(right, 1), head_color),
            Mesh.Corner(tail + tailSide, new(right, 0), tail_color), Mesh.Corner(tail - tailSide, new(left, 0), tail_color));
    }
}
