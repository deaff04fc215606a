using Raylib_cs;

namespace Plonkaroo.Desktop;

/// <summary>
/// Keeps textures on the GPU only while they are used. The pages of a claimed atlas are decoded in the background, ahead
/// of their first frame; any other texture is loaded when it is drawn and dropped a while after it last was.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int IdleFrames = 300;

    /// <summary>Up to this height of the screen, atlas pages at half size are as sharp, in a quarter of the memory.</summary>
    private const int SmallScreen = 1080;

    private readonly Dictionary<string, GpuTexture> _entries = [];
    private long _frame;
    private bool _halved;

    public long ResidentBytes => _entries.Values.Sum(entry => entry.Bytes);

    /// <summary>The name of the texture on the GPU; plain white for none, or for one that cannot be read.</summary>
    public uint IdOf(Texture? texture) => texture is null ? Rlgl.GetTextureIdDefault() : Touch(texture).Upload();

    /// <summary>Starts on every picture that the frame lacks, so that they are decoded side by side.</summary>
    public void BeginFrame(DrawList list)
    {
        bool small = Screen.Height <= SmallScreen;
        if (small != _halved)
            Clear();
        _halved = small;

        foreach (ref readonly var call in list.Calls)
        {
            if (call.Texture is { } texture)
                Touch(texture);
        }
    }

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

    public void Dispose() => Clear();

    private void Clear()
    {
        foreach (var entry in _entries.Values)
            entry.Dispose();
        _entries.Clear();
    }

    private GpuTexture Touch(Texture texture)
    {
        if (!_entries.TryGetValue(texture.File, out var entry))
            _entries[texture.File] = entry = new GpuTexture(texture, _halved);
        entry.LastUsed = _frame;
        return entry;
    }
}
