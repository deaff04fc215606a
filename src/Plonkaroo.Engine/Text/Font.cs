namespace Plonkaroo.Engine;

/// <summary>
/// A way of inking the typeface. Measures are in ems; weight and outline together stay within the baked spread.
/// </summary>
public sealed record Font
{
    public static Font Plain { get; } = new();

    /// <summary>How far the letters swell on every side, which also rounds their corners.</summary>
    public float Weight { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the letters a second copy of the outline falls.</summary>
    public float Shadow { get; init; }

    /// <summary>Room added between letters.</summary>
    public float Tracking { get; init; }

    /// <summary>How far the ink reaches beyond a plain letter.</summary>
    public float Reach => Weight + Outline;
}
