namespace Plonkaroo;

/// <summary>A burst of debris. Its particle system removes it when the last crumb has gone.</summary>
public sealed class Crumbs : Component
{
    public void setSprite(Sprite? a_sprite) => Node.Get<ParticleSystem>().Sprites[0] = a_sprite;

    protected override void OnStart() => Node.Get<ParticleSystem>().Layer = SortingLayers.SORTING_LAYER_CRUMBS;
}
