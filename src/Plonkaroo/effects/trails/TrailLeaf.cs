namespace Plonkaroo;

/// <summary>Particles, on the layer that their template gives them.</summary>
public sealed class TrailLeaf : RendererTrail<ParticleSystem>
{
    protected override void OnCreate() => m_renderer?.Enabled = false;
}
