using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>
/// Draws a sprite made for the widest paddle at any narrower size. The node is scaled down and the shader leaves out the
/// sprite's middle, so that both ends keep their shape.
/// </summary>
internal sealed class PaddleStretch
{
    private readonly SpriteRenderer m_renderer;
    private readonly Material m_material;

    /// <summary>By how many units the sprite is wider than the paddle.</summary>
    private int m_margin;

    public PaddleStretch(SpriteRenderer a_renderer)
    {
        m_renderer = a_renderer;
        m_material = a_renderer.Material ??= new Material();
        if (a_renderer.Sprite is { } sprite)
            show(sprite);
    }

    public void show(Sprite a_sprite)
    {
        m_renderer.Sprite = a_sprite;
        m_margin = (int)MathF.Floor((a_sprite.Size.X - PADDLE_OVERLAY_WIDTH) / PPU);
        var uv = a_sprite.Uv;
        m_material.Set("_Mx", m_margin / 2).Set("_Ox", uv.X).Set("_Sx", 1 / uv.Width).Set("_iSx", uv.Width);
    }

    public void stretchTo(int a_size)
    {
        float drawn = a_size + m_margin;
        float share = drawn / (PADDLE_MAX_SIZE + m_margin);
        m_material.Set("_Tx", 1 / drawn).Set("_iTx", share);
        m_renderer.Node.Scale = m_renderer.Node.Scale with { X = share };
    }
}
