using Plonkaroo.Engine.Formats;

namespace Plonkaroo.Engine;

/// <summary>A named rectangle of a texture. Sprites never change, so everyone shares the same one.</summary>
public sealed class Sprite
{
    /// <summary>Logical pixels to a world unit.</summary>
    public const float PixelsPerUnit = 50;

    public Sprite(AtlasEntry entry, Texture texture)
    {
        Name = entry.Name;
        Texture = texture;
        Texels = new Rect(entry.X, entry.Y, entry.Width, entry.Height);
        Uv = new Rect(Texels.Min / texture.Size, Texels.Size / texture.Size);
        Size = Texels.Size / entry.Scale;
        Pivot = new Vector2(entry.PivotX, entry.PivotY);
        Bounds = new Rect(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);
        Border = entry.Border is { } border ? new Vector4(border) : default;
        Shape = [.. (entry.Shape ?? []).Chunk(2).Select(point => new Vector2(point) / PixelsPerUnit)];
        Opaque = entry.Opaque;
        Flat = entry.Flat;
        OpaqueMiddle = entry.OpaqueMiddle;
    }

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>Where the sprite lies in its texture, y down.</summary>
    public Rect Texels { get; }

    /// <summary>The same from 0 to 1: its smallest corner is the sprite's top left.</summary>
    public Rect Uv { get; }

    /// <summary>In logical pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>In world units around the pivot.</summary>
    public Rect Bounds { get; }

    /// <summary>The slice borders in logical pixels: left, top, right, bottom.</summary>
    public Vector4 Border { get; }

    /// <summary>The physics outline in world units around the pivot; empty when it has none.</summary>
    public IReadOnlyList<Vector2> Shape { get; }

    /// <summary>Every texel is fully opaque.</summary>
    public bool Opaque { get; }

    /// <summary>
    /// The one colour of all its texels (see <see cref="Color.PackPremultiplied"/>), or null. Such a sprite is drawn as that
    /// colour without its texture, which spares a renderer on the processor a lookup at every pixel of a veil.
    /// </summary>
    public uint? Flat { get; }

    /// <summary>Sliced, its middle hides what lies beneath it: see <see cref="DrawList.Hide"/>.</summary>
    public bool OpaqueMiddle { get; }

    public override string ToString() => Name;
}
