namespace Plonkaroo;

/// <summary>The darkness of world 4.</summary>
public sealed class NightMesh : Component
{
    public void startShow() { }
}
