namespace Plonkaroo.Engine;

/// <summary>Quads built by code. Clearing keeps the memory, so a mesh can be rebuilt every frame for nothing.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> _corners = [];

    /// <summary>Four to a quad, in the owner's space.</summary>
    public IReadOnlyList<Vertex> Corners => _corners;

    public int QuadCount => _corners.Count / 4;

    /// <summary>
    /// A corner. <paramref name="uv"/> runs from (0, 0) at the bottom left of the sprite to (1, 1) at its top right.
    /// </summary>
    public static Vertex Corner(Vector2 position, Vector2 uv, Color color) => new(position, uv, color.Pack());

    public void Clear() => _corners.Clear();

    /// <summary>Four corners, in order around the quad.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => _corners.AddRange(a, b, c, d);

    public void Draw(DrawList list, in Matrix3x2 toScreen, Sprite? sprite, Material? material, float alpha = 1)
    {
        var uv = sprite?.Uv ?? new Rect(0, 0, 1, 1);
        list.Use(sprite?.Texture, material);
        for (int i = 0; i < _corners.Count; i += 4)
        {
            list.AddQuad(
                Place(_corners[i], toScreen, uv, alpha), Place(_corners[i + 1], toScreen, uv, alpha),
                Place(_corners[i + 2], toScreen, uv, alpha), Place(_corners[i + 3], toScreen, uv, alpha));
        }
    }

    private static Vertex Place(in Vertex corner, in Matrix3x2 toScreen, Rect uv, float alpha) => new(
        Vector2.Transform(corner.Position, toScreen),
        new Vector2(uv.X + corner.Uv.X * uv.Width, uv.YMax - corner.Uv.Y * uv.Height),
        alpha >= 1 ? corner.Color : Fade(corner.Color, (uint)(MathF.Max(alpha, 0) * 256)),
        corner.Data);

    // Scales all four premultiplied bytes, two at a time.
    private static uint Fade(uint color, uint factor) =>
        ((color & 0x00ff00ff) * factor >> 8 & 0x00ff00ff) | ((color >> 8 & 0x00ff00ff) * factor & 0xff00ff00);
}
