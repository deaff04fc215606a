using Raylib_cs;
using Picture = Raylib_cs.Image;

namespace Plonkaroo.Desktop;

/// <summary>A texture on its way to the GPU, and then there. Its file is decoded in the background.</summary>
internal sealed class GpuTexture : IDisposable
{
    /// <summary>In hundredths of a level: the half-size copy is only read where a page shrinks to less than half.</summary>
    private const int SharpnessBias = -60;

    private readonly Texture _source;
    private Task<Picture>? _decoding;
    private Texture2D _texture;

    /// <param name="halvePages">An atlas page is kept at half size only.</param>
    public GpuTexture(Texture source, bool halvePages)
    {
        _source = source;
        string path = Assets.PathOf(source.File);
        _decoding = Task.Run(() => halvePages && source.IsAtlasPage ? Halve(Raylib.LoadImage(path)) : Raylib.LoadImage(path));
    }

    public long LastUsed { get; set; }

    public long Bytes => Raylib.GetPixelDataSize(_texture.Width, _texture.Height, _texture.Format) * (HasHalfCopy ? 5L : 4L) / 4;

    public bool IsWaitingForUpload => _decoding is { IsCompleted: true };

    private bool HasHalfCopy => _source.IsAtlasPage && _texture.Width == _source.Width;

    /// <summary>Waits for the picture if need be.</summary>
    /// <returns>The texture's name on the GPU, or that of plain white when the file cannot be read.</returns>
    public uint Upload()
    {
        if (_decoding?.Result is { } picture)
        {
            _decoding = null;
            if (Raylib.IsImageValid(picture))
                Create(picture);
            else
                Faults.Report($"The picture {_source.File} cannot be read.");
            Raylib.UnloadImage(picture);
        }
        return _texture.Id == 0 ? Rlgl.GetTextureIdDefault() : _texture.Id;
    }

    public void Dispose()
    {
        if (_decoding is not null)
            Raylib.UnloadImage(_decoding.Result);
        Raylib.UnloadTexture(_texture);
    }

    /// <summary>Averages each square of four texels, in place.</summary>
    private static unsafe Picture Halve(Picture page)
    {
        const uint EveryOtherByte = 0x00ff00ff, Rounding = 0x00020002;
        if (page.Format != PixelFormat.UncompressedR8G8B8A8)
            return page;

        uint* texels = (uint*)page.Data, next = texels;
        for (int y = 0; y + 1 < page.Height; y += 2)
        {
            for (uint* top = texels + y * page.Width, end = top + page.Width - 1; top < end; top += 2)
            {
                var (a, b, c, d) = (top[0], top[1], top[page.Width], top[page.Width + 1]);
                *next++ = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
        return page with { Width = page.Width / 2, Height = page.Height / 2 };

        static uint Mean(uint a, uint b, uint c, uint d) =>
            ((a & EveryOtherByte) + (b & EveryOtherByte) + (c & EveryOtherByte) + (d & EveryOtherByte) + Rounding) >> 2 & EveryOtherByte;
    }

    private void Create(Picture picture)
    {
        _texture = Raylib.LoadTextureFromImage(picture);
        Raylib.SetTextureWrap(_texture, _source.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        if (!HasHalfCopy)
            return;

        // The padding of a page lasts for one halving; beyond it sprites would bleed into one another.
        Rlgl.EnableTexture(_texture.Id);
        Gl.SetTextureParameter(Gl.MaxLevel, 1);
        Gl.SetTextureParameter(Gl.MinFilter, Gl.LinearMipmapNearest);
        Raylib.GenTextureMipmaps(ref _texture);
        Rlgl.TextureParameters(_texture.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, SharpnessBias);
    }
}
