namespace Plonkaroo.Engine;

/// <summary>Where a swept circle meets a shape: how far it has travelled, and the shape's outward normal there.</summary>
internal readonly record struct Contact(float Distance, Vector2 Normal);
