namespace Plonkaroo.Engine;

/// <summary>
/// A picture file of the content folder, or pixels that the game writes. Bringing them to the GPU is the platform's business.
/// </summary>
/// <param name="file">Relative to the content folder; for a live texture, a name of its own.</param>
public sealed class Texture(string file, int width, int height, bool repeat = false)
{
    private static int _count;

    public string File { get; } = file;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public bool Repeat { get; } = repeat;

    /// <summary>Holds many sprites, drawn finer than a small window shows and padded so that it can be halved once.</summary>
    public bool IsAtlasPage { get; init; }

    /// <summary>On the GPU: four for colour, one for a grey picture such as a typeface's distance fields.</summary>
    public int BytesPerTexel { get; init; } = 4;

    /// <summary>The pixels that the game writes, for a texture that is not read from a file.</summary>
    public LiveTexture? Live { get; init; }

    public Vector2 Size => new(Width, Height);

    internal int SortKey { get; } = ++_count;
}
