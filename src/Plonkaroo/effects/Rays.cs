namespace Plonkaroo;

/// <summary>Turns the light rays behind a reward: the image of its object's child "rays", when there is one.</summary>
public sealed class Rays : Component
{
    private Image? m_image;
    private float m_offset;

    public void remove()
    {
        m_image?.DestroyNow();
        DestroyNow();
    }

    // The image gets a material of its own, so that popups do not drive one another's rays.
    protected override void OnCreate()
    {
        m_image = Node.Find("rays")?.Get<Image>();
        m_image?.Material = m_image.Material?.Clone().Set("_Ratio", (float)Screen.Width / Screen.Height);
    }

    protected override void OnUpdate()
    {
        m_image?.Material?.Set("_Offset", m_offset);
        m_offset -= Global.FX_RAYS_SPEED * Time.Delta;
    }
}
