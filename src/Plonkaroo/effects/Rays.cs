namespace Plonkaroo;

/// <summary>
/// Turns the light rays behind a reward: the image of its object's child "rays", when there is one. When they come first
/// over the object's own veil, of one colour, they paint that veil too, and it draws nothing of its own until they go.
/// </summary>
public sealed class Rays : Component
{
    private Image? m_image;
    private Image? m_veil;
    private float m_offset;

    public void remove()
    {
        m_veil?.Painted = true;
        m_image?.DestroyNow();
        DestroyNow();
    }

    // The image gets a material of its own, so that popups do not drive one another's rays.
    protected override void OnCreate()
    {
        m_image = Node.Find("rays")?.Get<Image>();
        m_image?.Material = m_image.Material?.Clone().Set("_Ratio", (float)Screen.Width / Screen.Height);
        if (m_image is not null && Node.Children.FirstOrDefault() == m_image.Node && Node.TryGet<Image>() is
            { Veil: > 0, Sprite.Flat: not null, Material: null } veil)
        {
            m_veil = veil;
            m_veil.Painted = false;
        }
        _paint();
    }

    protected override void OnUpdate()
    {
        _paint();
        m_offset -= Global.FX_RAYS_SPEED * Time.Delta;
    }

    private void _paint() => m_image?.Material?.Set("_Offset", m_offset).Set("_Veil", m_veil is null ? default : VeilColour(m_veil));

    // The premultiplied colour that the veil, all of one colour, would have drawn itself in, but for the fade of the groups
    // above, which the rays share.
    private static Vector4 VeilColour(Image veil)
    {
        uint flat = veil.Sprite!.Flat!.Value;
        var (texel, color) = (new Vector4(flat & 0xff, flat >> 8 & 0xff, flat >> 16 & 0xff, flat >> 24) / 255, veil.Color.ToVector());
        return texel * new Vector4(color.AsVector3() * color.W, color.W);
    }
}
