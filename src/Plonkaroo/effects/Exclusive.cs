namespace Plonkaroo;

/// <summary>Makes the sprite of its object shimmer, as the skins of the exclusive pack do.</summary>
public sealed class Exclusive : Component;
