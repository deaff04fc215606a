namespace Plonkaroo;

/// <summary>The streak of every skin that has no trail of its own.</summary>
public sealed class TrailStandard : RendererTrail<TrailRenderer>
{
    public override bool on
    {
        set
        {
            m_renderer?.Emitting = value;
            base.on = value;
        }
    }

    protected override void OnCreate()
    {
        m_renderer?.Layer = SortingLayers.SORTING_LAYER_TRAIL;
        m_renderer?.Order = SortingLayers.SORTING_ORDER_TRAIL_DEFAULT;
    }
}
