namespace Plonkaroo.Engine;

/// <summary>One result of a circle cast, in world space.</summary>
/// <param name="Centroid">Where the circle's centre is when it touches.</param>
/// <param name="Normal">The unit vector out of the collider at the point touched.</param>
public readonly record struct CastHit(Collider Collider, float Distance, Vector2 Centroid, Vector2 Normal);
