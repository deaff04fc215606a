namespace Plonkaroo;

/// <summary>
/// A trail that one of the engine's renderers draws; this only switches it. It takes no notice of the play gate.
/// </summary>
public abstract class RendererTrail<T> : Trail where T : Renderer
{
    public override bool on
    {
        get => base.on;
        set
        {
            m_renderer?.Enabled = value;
            base.on = value;
        }
    }

    protected T? m_renderer => field ??= Node.TryGet<T>();
}
