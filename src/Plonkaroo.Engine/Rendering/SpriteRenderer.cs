/*
 * Draws its node's sprite as one tinted rectangle: Draw joins the node's world matrix to the
 * screen's, selects texture and material, then adds the quad.
 */
namespace Plonkaroo.Engine;

public sealed class SpriteRenderer : Renderer, ITintable, IShowsSprite
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>See <see cref="Image.Surrounds"/>.</summary>
    public bool Surrounds { get; set; }

    /// <summary>Handed to the shader with every vertex, so that many sprites can differ and still share one material.</summary>
    public Vector4 Data { get; set; }

    protected internal override Texture? Texture => Sprite?.Texture;

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        var toScreen = Node.WorldMatrix * worldToScreen;
        // The mirror is applied before the node's own transform, so the sprite flips about its
        // pivot: bounds from -1 to 3 across come out from -3 to 1.
        if (FlipX || FlipY)
            toScreen = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * toScreen;
        uint color = Color.Pack();
        // Opaque texels are not enough: the packed tint's top byte must also be 255.
        list.Use(Sprite.Texture, Material, opaque: Sprite.Opaque && color >> 24 == byte.MaxValue);
        list.AddRect(toScreen, Sprite.Bounds, Sprite.Uv, color, Data);
        if (Surrounds)
            list.OfferSurround(Sprite, Color);
    }
}
