using Raylib_cs;

namespace Plonkaroo.Desktop;

/// <summary>
/// Keeps textures on the GPU only while they are used. The pages of a claimed atlas are decoded in the background, ahead
/// of their first frame; any other texture is loaded when it is drawn and dropped a while after it last was.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int IdleFrames = 300;

    /// <summary>In hundredths of a level: the half-size copy is only read where a texture shrinks to less than half.</summary>
    private const int SharpnessBias = -60;

    private readonly Dictionary<string, Entry> _entries = [];
    private long _frame;

    public long ResidentBytes => _entries.Values.Sum(entry => entry.Bytes);

    /// <summary>The name of the texture on the GPU; plain white for none, or for one that cannot be read.</summary>
    public uint IdOf(Texture? texture) => texture is null ? Rlgl.GetTextureIdDefault() : Touch(texture).Upload();

    public void EndFrame()
    {
        // One upload a frame keeps a new atlas from being felt.
        bool uploaded = false;
        foreach (var texture in Assets.HeldTextures)
        {
            if (Touch(texture) is { IsWaitingForUpload: true } entry && !uploaded)
            {
                entry.Upload();
                uploaded = true;
            }
        }

        foreach (var (file, entry) in _entries)
        {
            if (_frame - entry.LastUsed > IdleFrames)
            {
                entry.Dispose();
                _entries.Remove(file);
            }
        }
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Dispose();
        _entries.Clear();
    }

    private Entry Touch(Texture texture)
    {
        if (!_entries.TryGetValue(texture.File, out var entry))
            _entries[texture.File] = entry = new Entry(Assets.PathOf(texture.File), texture.Repeat);
        entry.LastUsed = _frame;
        return entry;
    }

    private sealed class Entry(string path, bool repeat) : IDisposable
    {
        private Task<Raylib_cs.Image>? _decoding = Task.Run(() => Raylib.LoadImage(path));
        private Texture2D _texture;

        public long LastUsed { get; set; }

        public long Bytes => Raylib.GetPixelDataSize(_texture.Width, _texture.Height, _texture.Format) * 5L / 4;

        public bool IsWaitingForUpload => _decoding is { IsCompleted: true };

        public uint Upload()
        {
            if (_decoding?.Result is { } image)
            {
                _decoding = null;
                if (Raylib.IsImageValid(image))
                    Create(image);
                else
                    Faults.Report($"The picture {path} cannot be read.");
                Raylib.UnloadImage(image);
            }
            return _texture.Id == 0 ? Rlgl.GetTextureIdDefault() : _texture.Id;
        }

        public void Dispose()
        {
            if (_decoding is not null)
                Raylib.UnloadImage(_decoding.Result);
            Raylib.UnloadTexture(_texture);
        }

        private void Create(Raylib_cs.Image image)
        {
            _texture = Raylib.LoadTextureFromImage(image);
            Rlgl.EnableTexture(_texture.Id);
            Gl.SetTextureParameter(Gl.WrapS, repeat ? Gl.Repeat : Gl.ClampToEdge);
            Gl.SetTextureParameter(Gl.WrapT, repeat ? Gl.Repeat : Gl.ClampToEdge);
            Gl.SetTextureParameter(Gl.MagFilter, Gl.Linear);

            // A distance field, the only grey picture, shrinks well as it is.
            bool isField = image.Format == PixelFormat.UncompressedGrayscale;
            Gl.SetTextureParameter(Gl.MinFilter, isField ? Gl.Linear : Gl.LinearMipmapNearest);
            if (isField)
                return;

            // The padding of an atlas lasts for one halving; beyond it sprites would bleed into one another.
            Gl.SetTextureParameter(Gl.MaxLevel, 1);
            Raylib.GenTextureMipmaps(ref _texture);
            Rlgl.TextureParameters(_texture.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, SharpnessBias);
        }
    }
}
