namespace Plonkaroo.Engine;

/// <summary>A rectangle centred on its node.</summary>
public sealed class BoxCollider(float width, float height) : PolygonCollider(
    [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)]);
