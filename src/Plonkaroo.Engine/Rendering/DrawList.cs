using System.Runtime.InteropServices;

namespace Plonkaroo.Engine;

/// <param name="Uv">From (0, 0) at the top left of the texture.</param>
/// <param name="Color">See <see cref="Engine.Color.Pack"/>.</param>
/// <param name="Data">Free for the shader: values that differ within one draw call.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Color, Vector4 Data = default);

/// <summary>A run of triangles that share their state.</summary>
/// <param name="Texture">Null draws plain white.</param>
/// <param name="Clip">In screen pixels, y up; null for the whole screen.</param>
/// <param name="Opaque">Every pixel it covers comes out fully opaque, so it needs no blending with what lies beneath.</param>
public readonly record struct DrawCall(Texture? Texture, Material? Material, Rect? Clip, int First, int Count, bool Opaque = false);

/// <summary>One frame as plain data: triangles in screen pixels, y up, of either winding, in drawing order.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> _vertices = new(16384);
    private readonly List<DrawCall> _calls = new(256);
    private readonly List<Texture> _hidden = [];
    private DrawCall _state;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    /// <summary>The textures of what was dropped because a picture over the whole screen hides it. They show again soon.</summary>
    public IReadOnlyList<Texture> Hidden => _hidden;

    public Color Background { get; set; }

    /// <summary>
    /// The frontmost backdrop of the frame that is mostly opaque, if any, faded by the veils in front of it: see
    /// <see cref="Image.Surrounds"/>. Where it is faded, the border's own colour shows.
    /// </summary>
    public Surround? Surround { get; set; }

    /// <summary>What the next <see cref="Use"/> clips to.</summary>
    public Rect? Clip { get; set; }

    public void Clear()
    {
        _vertices.Clear();
        _calls.Clear();
        _hidden.Clear();
        _state = default;
        Clip = null;
        Background = Color.Black;
        Surround = null;
    }

    /// <summary>Offers a backdrop drawn now as the frame's surround; it stands for it when it is mostly opaque.</summary>
    public void OfferSurround(Sprite sprite, Color color)
    {
        if (color.A >= 0.5f)
            Surround = new Engine.Surround(sprite, color);
    }

    /// <summary>A veil drawn now over the whole screen hides as much of the surround: the border's colour shows.</summary>
    public void VeilSurround(float opacity)
    {
        if (Surround is { } surround)
            Surround = surround with { Color = surround.Color.WithAlpha(surround.Color.A * (1 - Math.Clamp(opacity, 0, 1))) };
    }

    /// <summary>Sets the state of what is added next. The same state as before goes on in the same call.</summary>
    /// <param name="opaque">
    /// What comes next is drawn plainly and fully opaque: a rectangle of it over the whole screen hides all that came before.
    /// </param>
    public void Use(Texture? texture, Material? material, bool opaque = false)
    {
        var plain = material is { Shader: null, Blend: Blend.Normal } ? null : material;
        _state = new DrawCall(texture, plain, Clip, 0, 0, opaque && plain is null);
    }

    public void AddTriangle(in Vertex a, in Vertex b, in Vertex c)
    {
        Extend(3);
        _vertices.AddRange(a, b, c);
    }

    /// <summary>Four corners, in order around the quad.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Extend(6);
        _vertices.AddRange(a, b, c, a, c, d);
    }

    /// <summary>A rectangle (y up) showing the part <paramref name="uv"/> of the texture (y down) upright.</summary>
    public void AddRect(in Matrix3x2 toScreen, Rect rect, Rect uv, uint color, Vector4 data = default)
    {
        var corner = Vector2.Transform(rect.Min, toScreen);
        var right = new Vector2(toScreen.M11, toScreen.M12) * rect.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * rect.Height;
        if (_state is { Opaque: true, Clip: null } && CoversScreen(corner, right, up))
        {
            foreach (var call in _calls)
            {
                if (call.Texture is { } texture && !_hidden.Contains(texture))
                    _hidden.Add(texture);
            }
            _vertices.Clear();
            _calls.Clear();
        }
        AddQuad(
            new Vertex(corner, new Vector2(uv.X, uv.YMax), color, data),
            new Vertex(corner + right, uv.Max, color, data),
            new Vertex(corner + right + up, new Vector2(uv.XMax, uv.Y), color, data),
            new Vertex(corner + up, uv.Min, color, data));
    }

    private static bool CoversScreen(Vector2 corner, Vector2 right, Vector2 up)
    {
        if (right.Y != 0 || up.X != 0)
            return false;
        var (min, max) = (Vector2.Min(corner, corner + right + up), Vector2.Max(corner, corner + right + up));
        return min.X <= 0 && min.Y <= 0 && max.X >= Screen.Width && max.Y >= Screen.Height;
    }

    // What is opaque may as well be blended: it never splits a call.
    private void Extend(int count)
    {
        if (Calls is [.., var last] && last with { First = 0, Count = 0, Opaque = false } == _state with { Opaque = false })
            _calls[^1] = last with { Count = last.Count + count, Opaque = last.Opaque && _state.Opaque };
        else
            _calls.Add(_state with { First = _vertices.Count, Count = count });
    }
}
