namespace Plonkaroo;

/// <summary>One world: its blocks, its levels and its special ball.</summary>
public sealed class DataWorld
{
    public string id = "";
    public int index;
    public DataBlock[] blocks = [];
    public DataLevel[] levels = [];

    /// <summary>Empty when the world has no hard mode.</summary>
    public DataLevel[] hardcore = [];

    public float specialMoveRadius;
    public float specialHitRadius;
    public int toughBreakerMask;
    public int animationFrames = 1;
    public float frameDuration = 0.125f;
    public float shakeStrength = 1;
}
