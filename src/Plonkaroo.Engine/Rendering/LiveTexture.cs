namespace Plonkaroo.Engine;

/// <summary>A texture whose pixels the game writes itself. The platform brings them to the GPU again after each change.</summary>
public sealed class LiveTexture
{
    private static int _count;

    public LiveTexture(int width, int height)
    {
        Texture = new Texture($"live:{++_count}", width, height) { Live = this };
        Pixels = new uint[width * height];
    }

    public Texture Texture { get; }

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    /// <summary>Premultiplied, as <see cref="Color.Pack"/> makes them, row by row from the top.</summary>
    public uint[] Pixels { get; }

    /// <summary>Counts the changes, so that the platform can tell a picture it has from a new one.</summary>
    public int Version { get; private set; }

    public void Changed() => Version++;
}
