using System.Diagnostics;
using Raylib_cs;
using Color = Plonkaroo.Engine.Color;
using DrawCall = Plonkaroo.Engine.DrawCall;
using Material = Plonkaroo.Engine.Material;

namespace Plonkaroo.Desktop;

/// <summary>Submits the engine's draw list: one upload, then one OpenGL draw for each call. It needs the window.</summary>
public sealed class GpuRenderer : IDisposable
{
    private const uint WindowFramebuffer = 0;
    private const int SurroundVertices = 6;

    private static readonly Color Border = Color.Hex(0x150b24);

    /// <summary>What the screen's backdrop keeps of its light around the screen, so that the screen stands out.</summary>
    private static readonly Color SurroundShade = new(0.42f, 0.4f, 0.48f);

    private readonly TextureCache _textures = new();
    private readonly Dictionary<string, ShaderProgram> _shaders = [];
    private readonly VertexBuffer _vertices = new();
    private readonly WarmUp _warmUp = new();

    /// <summary>What follows the frame's own vertices: the backdrop over the window, and a triangle of no size.</summary>
    private readonly Vertex[] _tail = new Vertex[SurroundVertices + 3];
    private ShaderProgram? _untextured;

    /// <summary>The engine asks this renderer for textures, from now until it is disposed.</summary>
    public GpuRenderer() => Assets.TextureSupply = _textures;

    public long TextureBytes => _textures.ResidentBytes;

    /// <summary>Whether the window's next frames still draw pairings ahead, for <see cref="CompileShaders"/>.</summary>
    public bool IsWarmingUp => _warmUp.IsPending;

    /// <summary>Draws the engine's screen into <paramref name="place"/> of the window, and the border around it.</summary>
    public void Submit(DrawList list, Letterbox place, PixelSize window) => Submit(list, WindowFramebuffer, place, window);

    /// <summary>Draws a frame at the size of the engine's screen, whatever the window's, and saves it as a PNG.</summary>
    public Task SaveAsync(DrawList list, string path)
    {
        using var target = new RenderTarget(new PixelSize(Screen.Width, Screen.Height));
        Submit(list, target.Framebuffer, new Letterbox(0, 0, target.Size), target.Size);
        return target.SaveAsync(path);
    }

    /// <summary>
    /// Compiles every shader now, which spares a hitch later and finds a wrong one at once, and has the window's next frames
    /// draw each with every kind of texture, for a renderer on the processor that compiles each pairing as it is first drawn.
    /// </summary>
    public void CompileShaders()
    {
        string folder = Assets.PathOf("shaders");
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.frag") : [];
        string[] names = [.. files.Select(file => Path.GetFileNameWithoutExtension(file))];
        foreach (string name in names)
            ShaderOf(name);
        _warmUp.Add(names, (Label.Shader, Typeface.Current.Texture));
    }

    public void Dispose()
    {
        if (Assets.TextureSupply == _textures)
            Assets.TextureSupply = null;

        foreach (var shader in _shaders.Values)
            shader.Dispose();
        _untextured?.Dispose();
        _textures.Dispose();
        _vertices.Dispose();
    }

    private void Submit(DrawList list, uint framebuffer, Letterbox place, PixelSize window)
    {
        bool onWindow = framebuffer == WindowFramebuffer;
        _textures.BeginFrame(list, onWindow ? _warmUp.Textures : []);
        bool bordered = place is not { X: 0, Y: 0 };
        if (bordered && list.Surround is { } backdrop)
            Cover(backdrop, window);
        _vertices.Fill(list.Vertices, _tail);
        Rlgl.DisableBackfaceCulling();
        DrawInto(framebuffer, place);
        if (bordered)
        {
            Clear(Border);
            if (list.Surround is { } shown)
                DrawSurround(shown, list.Vertices.Length, framebuffer, place, window);
            ClipTo(Screen.SafeArea, place);
        }
        Clear(list.Background);

        var calls = list.Calls;
        float pixelsPerPixel = (float)place.Size.Width / Screen.Width;
        for (int i = 0; i < calls.Length; i++)
        {
            ClipTo(calls[i].Clip, place);
            Draw(calls[i], pixelsPerPixel);
            if (onWindow)
                _warmUp.Drawn(calls[i], calls[i].Shrink / pixelsPerPixel);

            // The first call, mostly a backdrop, is as much work as all the others for a renderer on the processor. Sent on
            // at once, it is drawn while the others are being set up. More parts would each cost more than they save.
            if (i == 0)
                Gl.Flush();
        }

        long start = Stopwatch.GetTimestamp();
        while (onWindow && _warmUp.TryTake(start, out var pairing))
            Draw(pairing with { First = list.Vertices.Length + SurroundVertices, Count = 3 }, pixelsPerPixel: 1);

        Rlgl.EnableColorBlend();
        DrawInto(WindowFramebuffer, place);
    }

    /// <param name="pixelsPerPixel">The window's pixels to one of the screen's.</param>
    private void Draw(in DrawCall call, float pixelsPerPixel)
    {
        // The blend mode first, because a change of mode makes the library unbind its shader and texture. What is opaque
        // is not blended at all: a renderer on the processor then neither reads what lies beneath nor draws what it hides.
        Rlgl.SetBlendMode(call.Material?.Blend == Blend.Additive ? BlendMode.AddColors : BlendMode.AlphaPremultiply);
        if (call.Opaque)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();
        var shader = call.Texture is null && call.Material?.Shader is null
            ? _untextured ??= ShaderProgram.Untextured()
            : ShaderOf(call.Material?.Shader);
        shader.Use(Screen.Size, call.Material);
        _textures.Bind(call.Texture, call.Shrink / pixelsPerPixel);
        _vertices.Draw(call.First, call.Count);
    }

    /// <summary>The backdrop over the whole window, keeping its shape, as two triangles.</summary>
    private void Cover(Surround backdrop, PixelSize window)
    {
        var room = window.ToVector();
        var size = backdrop.Sprite.Size * MathF.Max(room.X / backdrop.Sprite.Size.X, room.Y / backdrop.Sprite.Size.Y);
        var (low, high) = ((room - size) / 2, (room + size) / 2);
        var uv = backdrop.Sprite.Uv;
        uint color = (backdrop.Color * SurroundShade).Pack();
        var (a, b) = (new Vertex(low, new Vector2(uv.X, uv.YMax), color), new Vertex(new Vector2(high.X, low.Y), uv.Max, color));
        var (c, d) = (new Vertex(high, new Vector2(uv.XMax, uv.Y), color), new Vertex(new Vector2(low.X, high.Y), uv.Min, color));
        (_tail[0], _tail[1], _tail[2], _tail[3], _tail[4], _tail[5]) = (a, b, c, a, c, d);
    }

    /// <summary>
    /// Draws only where the screen is not, so that the border costs no more than its own pixels. Darkened, the backdrop needs
    /// no filtering, and unveiled no blending: a renderer on the processor would pay for either at each of those pixels.
    /// </summary>
    private void DrawSurround(Surround shown, int first, uint framebuffer, Letterbox place, PixelSize window)
    {
        Rlgl.Viewport(0, 0, window.Width, window.Height);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        bool opaque = shown.Color.A >= 1;
        if (opaque)
            Rlgl.DisableColorBlend();
        ShaderOf(null).Use(window.ToVector(), null);
        Rlgl.EnableTexture(_textures.IdOf(shown.Sprite.Texture));
        var filters = (Min: Gl.GetTextureParameter(Gl.MinFilter), Mag: Gl.GetTextureParameter(Gl.MagFilter));
        Gl.SetTextureParameter(Gl.MinFilter, Gl.Nearest);
        Gl.SetTextureParameter(Gl.MagFilter, Gl.Nearest);

        Rlgl.EnableScissorTest();
        var (right, top) = (place.X + place.Size.Width, place.Y + place.Size.Height);
        ReadOnlySpan<(int X, int Y, int Width, int Height)> strips =
        [
            (0, 0, place.X, window.Height),
            (right, 0, window.Width - right, window.Height),
            (place.X, 0, place.Size.Width, place.Y),
            (place.X, top, place.Size.Width, window.Height - top),
        ];
        foreach (var (x, y, width, height) in strips)
        {
            if (width <= 0 || height <= 0)
                continue;
            Rlgl.Scissor(x, y, width, height);
            _vertices.Draw(first, SurroundVertices);
        }

        Gl.SetTextureParameter(Gl.MinFilter, filters.Min);
        Gl.SetTextureParameter(Gl.MagFilter, filters.Mag);
        if (opaque)
            Rlgl.EnableColorBlend();
        DrawInto(framebuffer, place);
    }

    private ShaderProgram ShaderOf(string? name)
    {
        if (!_shaders.TryGetValue(name ?? "", out var shader))
            _shaders[name ?? ""] = shader = new ShaderProgram(name);
        return shader;
    }

    private static void DrawInto(uint framebuffer, Letterbox place)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(place.X, place.Y, place.Size.Width, place.Size.Height);
        Rlgl.DisableScissorTest();
    }

    private static void ClipTo(Rect? clip, Letterbox place)
    {
        if (clip?.Intersect(Screen.SafeArea) is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var scale = place.Size.ToVector() / Screen.Size;
        var (min, max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(place.X + (int)min.X, place.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private static void Clear(Color color)
    {
        uint bytes = color.Pack();
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.ClearScreenBuffers();
    }
}
