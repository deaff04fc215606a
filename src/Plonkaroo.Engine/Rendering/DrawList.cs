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
/// <param name="Shrink">
/// The most texels of its texture that a step of one screen pixel crosses, summed over both directions of the texture: a
/// bound on what a graphics card takes to choose between a texture and its smaller copy.
/// </param>
public readonly record struct DrawCall(
    Texture? Texture, Material? Material, Rect? Clip, int First, int Count, bool Opaque = false, float Shrink = 0);

/// <summary>
/// One frame as plain data: triangles in screen pixels, y up, of either winding, in drawing order. What shares the state of an
/// earlier call joins it, if it overlaps nothing drawn since: the picture is the same, in fewer calls.
/// </summary>
public sealed class DrawList
{
    /// <summary>How many calls back a triangle may look for one of its own state to join.</summary>
    private const int Lookback = 32;

    /// <summary>An opaque area of at least this share of the screen cuts itself out of the rectangles beneath it.</summary>
    private const int CuttingShare = 16;

    private readonly List<Vertex> _added = new(16384);
    private readonly List<Vertex> _vertices = new(16384);
    private readonly List<DrawCall> _calls = new(256);
    private readonly List<Reach> _reaches = new(256);
    private readonly List<Piece> _pieces = new(1024);
    private readonly List<int> _ends = new(256);
    private readonly List<int> _moved = new(256);
    private readonly List<Texture> _hidden = [];
    private DrawCall _state;
    private bool _sorted = true;

    /// <summary>The vertices of each call in turn, from <see cref="DrawCall.First"/>.</summary>
    public ReadOnlySpan<Vertex> Vertices
    {
        get
        {
            Sort();
            return CollectionsMarshal.AsSpan(_vertices);
        }
    }

    public ReadOnlySpan<DrawCall> Calls
    {
        get
        {
            Sort();
            return CollectionsMarshal.AsSpan(_calls);
        }
    }

    /// <summary>The textures of what was dropped because something opaque drawn after it hides it. They show again soon.</summary>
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
        Forget();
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

    /// <summary>How many vertices have come since the list was cleared, or since something opaque covered the whole screen.</summary>
    public int Added => _added.Count;

    /// <summary>Sets the state of what is added next. The same state as before goes on in the same call.</summary>
    /// <param name="opaque">
    /// What comes next is drawn plainly and fully opaque: a rectangle of it over the whole screen hides all that came before.
    /// </param>
    public void Use(Texture? texture, Material? material, bool opaque = false)
    {
        var plain = material is { Shader: null, Blend: Blend.Normal } ? null : material;
        _state = new DrawCall(texture, plain, Clip, 0, 0, opaque && plain is null);
    }

    /// <summary>
    /// What was just drawn covers this area of the screen, in screen pixels, with opaque pixels: what was drawn before wholly
    /// within it is dropped, and a large area also cuts itself out of the upright rectangles that it lies across, a backdrop,
    /// a veil or the middle of a frame. The textures of what goes count as hidden, for they show again soon.
    /// </summary>
    /// <param name="from">Where what hides begins, as <see cref="Added"/> stood before it: it hides nothing of itself.</param>
    public void Hide(Rect area, int from = int.MaxValue)
    {
        bool cuts = area.Width * area.Height * CuttingShare >= Screen.Width * Screen.Height;
        for (int i = 0; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            if (piece.Count == 0 || piece.First >= from || !piece.Reach.Overlaps(area))
                continue;
            if (piece.Reach.Inside(area))
            {
                var call = _calls[piece.Call];
                if (call.Texture is { } texture && !_hidden.Contains(texture))
                    _hidden.Add(texture);
                _calls[piece.Call] = call with { Count = call.Count - piece.Count };
                _pieces[i] = piece with { Count = 0 };
                _sorted = false;
            }
            else if (cuts && piece is { Quads: true, Count: > 6 })
            {
                // A picture of several rectangles, such as a sliced one, is looked at a rectangle at a time.
                Split(i--);
            }
            else if (cuts && piece.Count == 6)
            {
                i += Cut(i, area) - 1;
            }
        }
    }

    public void AddTriangle(in Vertex a, in Vertex b, in Vertex c)
    {
        var reach = new Reach(a.Position, a.Position).Add(b.Position).Add(c.Position);
        Extend(3, reach, Shrink(a, b, c), quad: false);
        _added.AddRange(a, b, c);
    }

    /// <summary>Four corners, in order around the quad.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var reach = new Reach(a.Position, a.Position).Add(b.Position).Add(c.Position).Add(d.Position);
        Extend(6, reach, MathF.Max(Shrink(a, b, c), Shrink(a, c, d)), quad: true);
        _added.AddRange(a, b, c, a, c, d);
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
            Forget();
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

    private void Forget()
    {
        _added.Clear();
        _calls.Clear();
        _reaches.Clear();
        _pieces.Clear();
        _sorted = false;
    }

    // What is opaque may as well be blended, and what shrinks its texture less may as well be filtered as what shrinks it
    // more: neither splits a call.
    private void Extend(int count, Reach reach, float shrink, bool quad)
    {
        if (_state.Clip is { } clip)
            reach = reach.Within(clip);
        int joined = Joinable(reach);
        if (joined < 0)
        {
            joined = _calls.Count;
            _calls.Add(_state);
            _reaches.Add(reach);
        }
        else
        {
            _reaches[joined] = _reaches[joined].Add(reach);
        }

        var call = _calls[joined];
        _calls[joined] = call with
        {
            Count = call.Count + count,
            Opaque = (call.Count == 0 || call.Opaque) && _state.Opaque,
            Shrink = MathF.Max(call.Shrink, shrink),
        };
        if (_pieces is [.., var last] && last.Call == joined && last.First + last.Count == _added.Count)
            _pieces[^1] = last with { Count = last.Count + count, Reach = last.Reach.Add(reach), Quads = last.Quads && quad };
        else
            _pieces.Add(new Piece(joined, _added.Count, count, reach, quad));
        _sorted = false;
    }

    /// <summary>The latest call of the current state that nothing drawn after it stands in the way of, or -1.</summary>
    private int Joinable(Reach reach)
    {
        var state = _state with { Opaque = false };
        for (int i = _calls.Count - 1; i >= 0 && i >= _calls.Count - Lookback; i--)
        {
            if (_calls[i] with { First = 0, Count = 0, Opaque = false, Shrink = 0 } == state)
                return i;
            if (_reaches[i].Overlaps(reach))
                return -1;
        }
        return -1;
    }

    /// <summary>Replaces a piece of several quads with a piece for each, which an opaque area can then cut one by one.</summary>
    private void Split(int index)
    {
        var piece = _pieces[index];
        _pieces.RemoveAt(index);
        for (int first = piece.First; first < piece.First + piece.Count; first += 6)
            _pieces.Insert(index++, piece with { First = first, Count = 6, Reach = ReachOf(piece.Call, first, 6) });
    }

    /// <summary>The reach of a run of vertices of a call, within its clip.</summary>
    private Reach ReachOf(int call, int first, int count)
    {
        var run = CollectionsMarshal.AsSpan(_added).Slice(first, count);
        var reach = new Reach(run[0].Position, run[0].Position);
        foreach (var vertex in run[1..])
            reach = reach.Add(vertex.Position);
        return _calls[call].Clip is { } clip ? reach.Within(clip) : reach;
    }

    /// <summary>
    /// Replaces a piece that is one upright rectangle of one colour with the parts of it that lie outside the area, their
    /// texture coordinates where they were.
    /// </summary>
    /// <returns>How many pieces stand in its place.</returns>
    private int Cut(int index, Rect area)
    {
        var piece = _pieces[index];
        var quad = CollectionsMarshal.AsSpan(_added).Slice(piece.First, 6);
        var (a, b, c, d) = (quad[0], quad[1], quad[2], quad[5]);
        bool upright = quad[3] == a && quad[4] == c && a.Position.Y == b.Position.Y && b.Position.X == c.Position.X
            && c.Position.Y == d.Position.Y && d.Position.X == a.Position.X && a.Position.X != b.Position.X && a.Position.Y != d.Position.Y;
        bool alike = (b.Color, b.Data) == (a.Color, a.Data) && (c.Color, c.Data) == (a.Color, a.Data) && (d.Color, d.Data) == (a.Color, a.Data);
        var whole = Rect.Between(Vector2.Min(a.Position, c.Position), Vector2.Max(a.Position, c.Position));
        var hidden = whole.Intersect(area);
        if (!upright || !alike || hidden.Width <= 0 || hidden.Height <= 0)
            return 1;

        Span<Rect> parts = stackalloc Rect[4];
        int count = 0;
        if (hidden.Y > whole.Y)
            parts[count++] = Rect.Between(whole.Min, new Vector2(whole.XMax, hidden.Y));
        if (hidden.YMax < whole.YMax)
            parts[count++] = Rect.Between(new Vector2(whole.X, hidden.YMax), whole.Max);
        if (hidden.X > whole.X)
            parts[count++] = Rect.Between(new Vector2(whole.X, hidden.Y), new Vector2(hidden.X, hidden.YMax));
        if (hidden.XMax < whole.XMax)
            parts[count++] = Rect.Between(new Vector2(hidden.XMax, hidden.Y), new Vector2(whole.XMax, hidden.YMax));

        Vertex At(float x, float y) => a with
        {
            Position = new Vector2(x, y),
            Uv = a.Uv + (x - a.Position.X) / (b.Position.X - a.Position.X) * (b.Uv - a.Uv)
                + (y - a.Position.Y) / (d.Position.Y - a.Position.Y) * (d.Uv - a.Uv),
        };

        var call = _calls[piece.Call];
        _calls[piece.Call] = call with { Count = call.Count + 6 * (count - 1) };
        _pieces.RemoveAt(index);
        foreach (var part in parts[..count])
        {
            var (low, high) = (At(part.X, part.Y), At(part.XMax, part.YMax));
            var (right, up) = (At(part.XMax, part.Y), At(part.X, part.YMax));
            _pieces.Insert(index++, new Piece(piece.Call, _added.Count, 6, new Reach(part.Min, part.Max), true));
            _added.AddRange(low, right, high, low, high, up);
        }
        _sorted = false;
        return count;
    }

    /// <summary>How far texels move under a step of one screen pixel across a triangle, as a graphics card may measure it.</summary>
    private float Shrink(in Vertex a, in Vertex b, in Vertex c)
    {
        if (_state.Texture is not { } texture)
            return 0;
        var (across, up) = (b.Position - a.Position, c.Position - a.Position);
        float area = across.X * up.Y - across.Y * up.X;
        if (area == 0)
            return 0;

        // The texels' change along the triangle's edges, carried back onto the screen's axes.
        var texels = new Vector2(texture.Width, texture.Height);
        var (alongAcross, alongUp) = ((b.Uv - a.Uv) * texels, (c.Uv - a.Uv) * texels);
        var perX = (alongAcross * up.Y - alongUp * across.Y) / area;
        var perY = (alongUp * across.X - alongAcross * up.X) / area;
        return MathF.Max(MathF.Abs(perX.X) + MathF.Abs(perX.Y), MathF.Abs(perY.X) + MathF.Abs(perY.Y));
    }

    /// <summary>Lays the vertices out call by call, each call's in the order they came, and drops the calls left empty.</summary>
    private void Sort()
    {
        if (_sorted)
            return;
        _sorted = true;
        _moved.Clear();
        _ends.Clear();
        int first = 0;
        for (int i = 0; i < _calls.Count; i++)
        {
            _moved.Add(_calls[i].Count == 0 ? -1 : _ends.Count);
            if (_calls[i].Count == 0)
                continue;
            (_calls[_ends.Count], _reaches[_ends.Count]) = (_calls[i] with { First = first }, _reaches[i]);
            _ends.Add(first);
            first += _calls[i].Count;
        }
        _calls.RemoveRange(_ends.Count, _calls.Count - _ends.Count);
        _reaches.RemoveRange(_ends.Count, _reaches.Count - _ends.Count);
        _pieces.RemoveAll(piece => piece.Count == 0);

        _vertices.Clear();
        CollectionsMarshal.SetCount(_vertices, first);
        var from = CollectionsMarshal.AsSpan(_added);
        var into = CollectionsMarshal.AsSpan(_vertices);
        var ends = CollectionsMarshal.AsSpan(_ends);
        foreach (ref var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            piece = piece with { Call = _moved[piece.Call] };
            from.Slice(piece.First, piece.Count).CopyTo(into[ends[piece.Call]..]);
            ends[piece.Call] += piece.Count;
        }
    }

    /// <summary>A run of vertices, as they came, that belongs to one call.</summary>
    /// <param name="Quads">Made of whole quads alone, six vertices each.</param>
    private readonly record struct Piece(int Call, int First, int Count, Reach Reach, bool Quads);

    /// <summary>The upright box around what a call covers. Touching counts as overlapping.</summary>
    private readonly record struct Reach(Vector2 Min, Vector2 Max)
    {
        public Reach Add(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

        public Reach Add(Reach other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

        public Reach Within(Rect clip) => new(Vector2.Max(Min, clip.Min), Vector2.Min(Max, clip.Max));

        public bool Overlaps(Rect area) => Min.X < area.XMax && area.X < Max.X && Min.Y < area.YMax && area.Y < Max.Y;

        public bool Inside(Rect area) => Min.X >= area.X && Min.Y >= area.Y && Max.X <= area.XMax && Max.Y <= area.YMax;

        public bool Overlaps(Reach other) =>
            Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
    }
}
