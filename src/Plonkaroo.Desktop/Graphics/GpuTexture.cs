using Raylib_cs;
using Picture = Raylib_cs.Image;

namespace Plonkaroo.Desktop;

/// <summary>
/// A texture on its way to the GPU, and then there. Its file is decoded in the background; a live texture's pixels go up
/// again whenever they have changed since.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>In hundredths of a level: the half-size copy is only read where a page shrinks to less than half.</summary>
    private const int SharpnessBias = -60;

    /// <summary>
    /// Texels to a window pixel below which no pixel reads the half-size copy: the nearest level is then the page itself, a
    /// little short of where it would round to the copy.
    /// </summary>
    private static readonly float CopyShrink = MathF.Pow(2, 0.5f - SharpnessBias / 100f) * 0.98f;

    private Task<Picture>? _decoding;
    private Texture2D _texture;
    private int _liveVersion;
    private bool _readsCopy;

    /// <param name="halvePages">An atlas page is kept at half size only.</param>
    public GpuTexture(Texture source, bool halvePages)
    {
        Source = source;
        Bytes = BytesOf(source, halvePages);
        if (source.Live is not null)
            return;
        string path = Assets.PathOf(source.File);
        _decoding = Task.Run(() => Raylib.LoadImage(path) switch
        {
            { Format: PixelFormat.UncompressedR8G8B8A8 } page when source.IsAtlasPage =>
                halvePages ? HalfSize.Replace(page) : HalfSize.Append(page),
            var picture => picture,
        });
    }

    public Texture Source { get; }

    /// <summary>The frame that last drew it, or that it was last asked for in.</summary>
    public long LastUsed { get; set; }

    /// <summary>The last frame in which it was asked for ahead of being drawn.</summary>
    public long AskedFor { get; set; } = long.MinValue;

    /// <summary>On the GPU, with the half-size copy of a page.</summary>
    public long Bytes { get; }

    /// <summary>Whether <see cref="Upload"/> would not wait for the picture.</summary>
    public bool IsDecoded => _decoding is not { IsCompleted: false };

    /// <summary>On the GPU, or found unreadable.</summary>
    public bool IsUploaded => _decoding is null;

    public static long BytesOf(Texture source, bool halvePages)
    {
        long bytes = (long)source.Width * source.Height * source.BytesPerTexel;
        return !source.IsAtlasPage ? bytes : halvePages ? bytes / 4 : bytes * 5 / 4;
    }

    private bool HasHalfCopy => _texture.Mipmaps > 1;

    /// <summary>Whether a page with a half-size copy reads it where a pixel may cover so many texels.</summary>
    public static bool ReadsCopy(float texelsPerPixel) => texelsPerPixel > CopyShrink;

    /// <summary>
    /// Sets the texture, which must be bound, to read its half-size copy only where a pixel may cover so many texels. Where
    /// none does, it is filtered as if it had no copy, which looks the same and costs a renderer on the processor far less.
    /// </summary>
    public void Shrinks(float texelsPerPixel)
    {
        bool readsCopy = ReadsCopy(texelsPerPixel);
        if (!HasHalfCopy || readsCopy == _readsCopy)
            return;
        Gl.SetTextureParameter(Gl.MinFilter, readsCopy ? Gl.LinearMipmapNearest : Gl.Linear);
        _readsCopy = readsCopy;
    }

    /// <summary>Waits for the picture if need be.</summary>
    /// <returns>The texture's name on the GPU, or that of plain white when the file cannot be read.</returns>
    public uint Upload()
    {
        if (Source.Live is { } live)
            return UploadLive(live);
        if (_decoding?.Result is { } picture)
        {
            _decoding = null;
            if (Raylib.IsImageValid(picture))
                Create(picture);
            else
                Faults.Report($"The picture {Source.File} cannot be read.");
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

    private uint UploadLive(LiveTexture live)
    {
        if (_texture.Id != 0 && _liveVersion == live.Version)
            return _texture.Id;

        fixed (uint* pixels = live.Pixels)
        {
            if (_texture.Id == 0)
            {
                uint id = Rlgl.LoadTexture(pixels, live.Width, live.Height, PixelFormat.UncompressedR8G8B8A8, 1);
                _texture = new Texture2D
                {
                    Id = id,
                    Width = live.Width,
                    Height = live.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
                Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
            }
            else
            {
                Rlgl.UpdateTexture(_texture.Id, 0, 0, live.Width, live.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
            }
        }
        _liveVersion = live.Version;
        return _texture.Id;
    }

    private void Create(Picture picture)
    {
        _texture = Raylib.LoadTextureFromImage(picture);
        Raylib.SetTextureWrap(_texture, Source.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        if (!HasHalfCopy)
            return;

        // The padding of a page lasts for one halving; beyond it sprites would bleed into one another.
        Rlgl.EnableTexture(_texture.Id);
        Gl.SetTextureParameter(Gl.MaxLevel, 1);
        Gl.SetTextureParameter(Gl.MinFilter, Gl.LinearMipmapNearest);
        _readsCopy = true;
        Rlgl.TextureParameters(_texture.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, SharpnessBias);
    }
}
