using System.Diagnostics;
using Raylib_cs;

namespace Plonkaroo.Desktop;

/// <summary>
/// Brings a texture to the GPU in the frame that first draws it. A page of a claimed atlas then stays until its room is
/// needed; any other texture goes a while after it was last drawn.
/// </summary>
internal sealed class TextureCache : ITextureSupply, IDisposable
{
    private const int IdleFrames = 300;

    /// <summary>How long what was asked for stays beyond the budget, in frames: about two seconds.</summary>
    private const int AskedFrames = 120;

    /// <summary>
    /// Only what a frame draws, and what is asked for ahead of it, goes beyond this. A software renderer's textures are the
    /// process's memory.
    /// </summary>
    private const long BudgetBytes = 56_000_000;

    /// <summary>Up to this height of the screen, atlas pages at half size are as sharp, in a quarter of the memory.</summary>
    private const int SmallScreen = 1080;

    /// <summary>How long a frame may spend on bringing up pictures that it does not draw yet.</summary>
    private static readonly TimeSpan AheadTime = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<string, GpuTexture> _entries = [];
    private long _frame;
    private long _drawnFrame = -1;
    private bool _halved;

    /// <summary>The seconds that the last upload ahead took for each byte.</summary>
    private double _uploadPace;

    public long ResidentBytes { get; private set; }

    private bool IsDrawing => Time.Frame - _drawnFrame is 0 or 1;

    /// <summary>The name of a texture of this frame on the GPU; plain white for none, or for one that cannot be read.</summary>
    public uint IdOf(Texture? texture) => texture is null ? Rlgl.GetTextureIdDefault() : _entries[texture.File].Upload();

    /// <summary>Binds a texture of this frame, filtered for pixels that each cover up to so many of its texels.</summary>
    public void Bind(Texture? texture, float texelsPerPixel)
    {
        Rlgl.EnableTexture(IdOf(texture));
        if (texture is not null)
            _entries[texture.File].Shrinks(texelsPerPixel);
    }

    /// <summary>
    /// Has a texture decoded in the background and uploaded in the next frames, a little in each, unless it is there already;
    /// it stays while it is asked for and a while after. While no frame is drawn nothing is asked: the frame that draws it
    /// will bring it.
    /// </summary>
    public void AskFor(Texture texture)
    {
        if (!IsDrawing)
            return;
        if (!_entries.ContainsKey(texture.File))
            MakeRoom(GpuTexture.BytesOf(texture, _halved));
        Touch(texture).AskedFor = _frame;
    }

    /// <summary>Whether a texture can be drawn at no cost. While no frame is drawn, every texture counts as ready.</summary>
    public bool IsReady(Texture texture) => !IsDrawing || _entries.TryGetValue(texture.File, out var entry) && entry.IsUploaded;

    /// <summary>Starts on every picture that the frame lacks, so that they are decoded side by side, and makes room for them.</summary>
    /// <param name="more">What the frame draws beside its list.</param>
    public void BeginFrame(DrawList list, ReadOnlySpan<Texture> more)
    {
        _frame++;
        bool small = Screen.Height <= SmallScreen;
        if (small != _halved)
            Clear();
        _halved = small;
        _drawnFrame = Time.Frame;

        foreach (ref readonly var call in list.Calls)
        {
            if (call.Texture is { } texture)
                Touch(texture);
        }
        foreach (var texture in more)
            Touch(texture);

        // The border shows the backdrop in front, even one that a picture over the whole screen has since hidden.
        if (list.Surround is { } surround)
            Touch(surround.Sprite.Texture);

        // What a backdrop hides for now, the world under a menu, is brought as if it were asked for ahead.
        foreach (var texture in list.Hidden)
            AskFor(texture);
        foreach (var entry in _entries.Values)
        {
            if (_frame - entry.LastUsed > IdleFrames && Array.IndexOf(Assets.HeldTextures, entry.Source) < 0)
                Drop(entry);
        }
        while (ResidentBytes > BudgetBytes && LongestUnused() is { } unused)
            Drop(unused);
        UploadAhead();
    }

    public void Dispose() => Clear();

    private void Clear()
    {
        foreach (var entry in _entries.Values)
            Drop(entry);
    }

    // Room is made as the frame that draws it would make it, from what the last frame did not draw and nobody asked for.
    private void MakeRoom(long bytes)
    {
        while (ResidentBytes + bytes > BudgetBytes && LongestUnused() is { } unused)
            Drop(unused);
    }

    private GpuTexture Touch(Texture texture)
    {
        if (!_entries.TryGetValue(texture.File, out var entry))
        {
            _entries[texture.File] = entry = new GpuTexture(texture, _halved);
            ResidentBytes += entry.Bytes;
        }
        entry.LastUsed = _frame;
        return entry;
    }

    // One picture goes up in every frame that has one waiting, and another only if the last upload's pace says it fits in
    // the time that is left. A page takes several milliseconds on a renderer on the processor, and cannot be split.
    private void UploadAhead()
    {
        long start = Stopwatch.GetTimestamp();
        bool uploaded = false;
        foreach (var entry in _entries.Values)
        {
            if (entry.IsUploaded || !entry.IsDecoded)
                continue;
            if (uploaded && Stopwatch.GetElapsedTime(start) + TimeSpan.FromSeconds(entry.Bytes * _uploadPace) > AheadTime)
                return;
            long before = Stopwatch.GetTimestamp();
            entry.Upload();
            _uploadPace = Stopwatch.GetElapsedTime(before).TotalSeconds / entry.Bytes;
            uploaded = true;
        }
    }

    // What was asked for lately stays, or it would be asked for and dropped again and again before the frame that draws it.
    // One that asks stops once all is there, and what it waited for may show only after another popup has faded out.
    private GpuTexture? LongestUnused()
    {
        GpuTexture? oldest = null;
        foreach (var entry in _entries.Values)
        {
            if (entry.LastUsed < (oldest?.LastUsed ?? _frame) && entry.AskedFor < _frame - AskedFrames)
                oldest = entry;
        }
        return oldest;
    }

    private void Drop(GpuTexture entry)
    {
        _entries.Remove(entry.Source.File);
        ResidentBytes -= entry.Bytes;
        entry.Dispose();
    }
}
