namespace Plonkaroo.Engine;

public enum ImageType
{
    /// <summary>Stretched, all but its borders if it has any.</summary>
    Sliced,

    /// <summary>Stretched whole.</summary>
    Simple,

    /// <summary>As large as fits in the rectangle, keeping its shape.</summary>
    Fit,

    /// <summary>Over the whole rectangle, keeping its shape and losing its edges.</summary>
    Cover,

    /// <summary>Repeated at its own size. Only a sprite on a repeating texture can be; any other is sliced.</summary>
    Tiled,

    /// <summary>Stretched whole, and shown from the left as far as <see cref="Image.FillAmount"/>.</summary>
    Filled,
}

/// <summary>
/// A sprite, or without one a plain colour, over its node's rectangle. On a node that is no rectangle, such as a bone, the sprite
/// lies around its own pivot at its own size.
/// </summary>
public sealed class Image : Graphic, IShowsSprite
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public float FillAmount { get; set; } = 1;

    /// <summary>A backdrop: a window of another shape than the screen's shows it around the screen too while in front.</summary>
    public bool Surrounds { get; set; }

    /// <summary>
    /// How much a veil over the whole screen hides of what lies beneath it, as much as its sprite does at full colour; the window
    /// then hides as much of the backdrop around the screen. 0 for a picture that is no veil.
    /// </summary>
    public float Veil { get; set; }

    /// <summary>
    /// Whether it draws its pixels. One that does not still stops the pointer and hides as much of the surround: it leaves
    /// its pixels to what is drawn next, which paints them in its own pass.
    /// </summary>
    public bool Painted { get; set; } = true;

    /// <summary>How far a tiled image has slid, in canvas units.</summary>
    public Vector2 TileOffset { get; set; }

    protected override Rect Rect => Node is RectNode node ? node.Rect
        : Sprite is { } sprite ? new Rect(-sprite.Pivot * sprite.Size, sprite.Size)
        : default;

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        var node = Node.AsRect;
        node.AnchorMin = node.AnchorMax = (node.AnchorMin + node.AnchorMax) / 2;
        node.SizeDelta = Sprite.Size;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var (rect, color) = (Rect, (Color * tint).Pack());
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        if (Surrounds && Sprite is not null)
            list.OfferSurround(Sprite, Color * tint);
        if (Veil > 0)
            list.VeilSurround(Veil * (Color * tint).A);
        if (!Painted)
            return;
        bool opaque = (Sprite?.Opaque ?? true) && color >> 24 == byte.MaxValue;

        // A sprite of one colour looks the same, however it is stretched, sliced or repeated, as that colour without a texture.
        var sprite = Sprite is { Flat: not null } && Material?.Shader is null ? null : Sprite;
        if (sprite is null && Sprite?.Flat is { } one)
            color = Tinted(one, color);
        list.Use(sprite?.Texture, Material, opaque);
        var (uv, size) = sprite is null ? (Whole, Sprite?.Size ?? rect.Size) : (sprite.Uv, sprite.Size);
        var stretch = rect.Size / size;
        switch (Type)
        {
            case ImageType.Tiled when sprite is { Texture.Repeat: true }:
                uv = new Rect(new Vector2(-TileOffset.X, TileOffset.Y) / size, stretch);
                break;
            case ImageType.Sliced or ImageType.Tiled when sprite is not null && sprite.Border != Vector4.Zero:
                NineSlice.Draw(list, toScreen, rect, sprite, color, Material is null or { Shader: null, Blend: Blend.Normal });
                return;
            case ImageType.Fit:
                rect = Around(rect.Center, size * MathF.Min(stretch.X, stretch.Y));
                break;
            case ImageType.Cover:
                uv = Around(uv.Center, uv.Size * stretch / MathF.Max(stretch.X, stretch.Y));
                break;
            case ImageType.Filled:
                float amount = Math.Clamp(FillAmount, 0, 1);
                (rect, uv) = (rect with { Width = rect.Width * amount }, uv with { Width = uv.Width * amount });
                break;
        }
        list.AddRect(toScreen, rect, uv, color);
    }

    private static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>A premultiplied texel times a premultiplied colour, rounded as the graphics card rounds it.</summary>
    private static uint Tinted(uint texel, uint color)
    {
        uint product = 0;
        for (int shift = 0; shift < 32; shift += 8)
            product |= ((texel >> shift & 0xff) * (color >> shift & 0xff) + 127) / 255 << shift;
        return product;
    }
}
