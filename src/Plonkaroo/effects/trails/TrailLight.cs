namespace Plonkaroo;

/// <summary>Particles that stay bright in the dark, because they are drawn over it.</summary>
public sealed class TrailLight : RendererTrail<ParticleSystem>
{
    protected override void OnCreate()
    {
        m_renderer?.Enabled = false;
        m_renderer?.Layer = SortingLayers.SORTING_LAYER_NIGHT;
        m_renderer?.Order = SortingLayers.SORTING_ORDER_NIGHT_TRAIL;
    }
}
