namespace Plonkaroo;

/// <summary>Makes the sprite of its object shimmer, as the skins of the exclusive pack do. It runs on during pauses.</summary>
public sealed class Exclusive : Component
{
    private IShowsSprite? m_renderer;
    private Material? m_material;

    /// <summary>Takes a fresh copy of the shimmer's material.</summary>
    public void reset()
    {
        var data = DataMain.instance;
        m_renderer?.Material = m_material = (m_renderer is Image ? data.mat_exclusive_canvas : data.mat_exclusive_sprite).Clone();
    }

    protected override void OnCreate() => m_renderer = Node.TryGet<IShowsSprite>();

    protected override void OnEnable()
    {
        UiTest.instance?.refreshExclusive += reset;
        reset();
    }

    protected override void OnDisable() => UiTest.instance?.refreshExclusive -= reset;

    // The sprite lies somewhere in an atlas, and a ball's changes from frame to frame.
    protected override void OnLateUpdate()
    {
        var uv = m_renderer?.Sprite?.Uv ?? default;
        m_material?
            .Set("_Translate", new Vector4(uv.Width, uv.Height, uv.X, uv.Y))
            .Set("_Clipper", new Vector4(uv.X, uv.Y, uv.XMax, uv.YMax))
            .Set("_Elapsed", (float)Time.UnscaledNow);
    }
}
