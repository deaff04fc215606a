namespace Plonkaroo.Engine;

/// <summary>A disc around its node. It stays round under any scale.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    internal override Contact? Meet(in Sweep sweep)
    {
        var toWorld = Node.WorldMatrix;
        return sweep.AgainstCircle(toWorld.Translation, radius * Stretch(toWorld));
    }
}
