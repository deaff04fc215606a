namespace Plonkaroo;

/// <summary>One type of block.</summary>
public sealed class DataBlock
{
    /// <summary>Digits (the world), letters, digits: "4A10".</summary>
    public string id = "";

    public int world;

    // In playfield units.
    public int width;
    public int height;

    public bool corner;
    public enum_type type;

    /// <summary>Tested against <see cref="DataWorld.toughBreakerMask"/>.</summary>
    public int toughMask;

    /// <summary>The chance of a capsule, in percent; 0 takes the standard chance.</summary>
    public int bonus;

    /// <summary>The capsules that it may release, as bits of the drop effects.</summary>
    public int bonusMask = -1;

    public int frames = 1;

    public enum enum_type { standard, simple, unbreakable, special, tough, specific }
}
