using Raylib_cs;

namespace Plonkaroo.Desktop;

/// <summary>A picture on the GPU that can be drawn into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly RenderTexture2D _target;

    public RenderTarget(PixelSize size)
    {
        Size = size;
        _target = Raylib.LoadRenderTexture(size.Width, size.Height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
    }

    public PixelSize Size { get; }

    public uint Framebuffer => _target.Id;

    public uint TextureId => _target.Texture.Id;

    /// <summary>Reads the picture back at once, and writes it as a PNG in the background.</summary>
    public Task SaveAsync(string path)
    {
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        return Task.Run(() =>
        {
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            bool saved = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            if (!saved)
                throw new IOException($"Could not write {path}.");
        });
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);
}
