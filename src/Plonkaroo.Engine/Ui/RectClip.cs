namespace Plonkaroo.Engine;

/// <summary>What lies under its node is neither seen nor hit outside the node's rectangle.</summary>
public sealed class RectClip : Component;
