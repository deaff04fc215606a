using Raylib_cs;
using Color = Plonkaroo.Engine.Color;
using DrawCall = Plonkaroo.Engine.DrawCall;
using Material = Plonkaroo.Engine.Material;

namespace Plonkaroo.Desktop;

/// <summary>Submits the engine's draw list: one upload, then one OpenGL draw for each call. It needs the window.</summary>
public sealed class GpuRenderer : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private static readonly Color Border = Color.Hex(0x150b24);

    private readonly TextureCache _textures = new();
    private readonly Dictionary<string, ShaderProgram> _shaders = [];
    private readonly VertexBuffer _vertices = new();
    private readonly Func<Texture, bool> _textureReady;

    /// <summary>The engine asks this renderer, from now until it is disposed, whether a texture is ready.</summary>
    public GpuRenderer() => Assets.TextureReady = _textureReady = _textures.IsReady;

    public long TextureBytes => _textures.ResidentBytes;

    /// <summary>Draws the engine's screen into <paramref name="place"/> of the window, and the border around it.</summary>
    public void Submit(DrawList list, Letterbox place) => Submit(list, WindowFramebuffer, place);

    /// <summary>Draws a frame at the size of the engine's screen, whatever the window's, and saves it as a PNG.</summary>
    public Task SaveAsync(DrawList list, string path)
    {
        using var target = new RenderTarget(new PixelSize(Screen.Width, Screen.Height));
        Submit(list, target.Framebuffer, new Letterbox(0, 0, target.Size));
        return target.SaveAsync(path);
    }

    /// <summary>Compiles every shader now, which spares a hitch later and finds a wrong one at once.</summary>
    public void CompileShaders()
    {
        string folder = Assets.PathOf("shaders");
        foreach (string file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.frag") : [])
            ShaderOf(Path.GetFileNameWithoutExtension(file));
    }

    public void Dispose()
    {
        if (Assets.TextureReady == _textureReady)
            Assets.TextureReady = null;
        foreach (var shader in _shaders.Values)
            shader.Dispose();
        _textures.Dispose();
        _vertices.Dispose();
    }

    private void Submit(DrawList list, uint framebuffer, Letterbox place)
    {
        _textures.BeginFrame(list);
        _vertices.Fill(list.Vertices);
        Rlgl.DisableBackfaceCulling();
        DrawInto(framebuffer, place);
        if (place is not { X: 0, Y: 0 })
        {
            Clear(Border);
            ClipTo(Screen.SafeArea, place);
        }
        Clear(list.Background);

        var calls = list.Calls;
        for (int i = 0; i < calls.Length; i++)
        {
            ClipTo(calls[i].Clip, place);
            Draw(calls[i]);

            // The first call, mostly a backdrop, is as much work as all the others for a renderer on the processor. Sent on
            // at once, it is drawn while the others are being set up. More parts would each cost more than they save.
            if (i == 0)
                Gl.Flush();
        }

        DrawInto(WindowFramebuffer, place);
    }

    private void Draw(in DrawCall call)
    {
        // The blend mode first, because a change of mode makes the library unbind its shader and texture.
        Rlgl.SetBlendMode(call.Material?.Blend == Blend.Additive ? BlendMode.AddColors : BlendMode.AlphaPremultiply);
        ShaderOf(call.Material?.Shader).Use(Screen.Size, call.Material);
        Rlgl.EnableTexture(_textures.IdOf(call.Texture));
        _vertices.Draw(call.First, call.Count);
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
