namespace Plonkaroo.Engine;

/// <summary>How a <see cref="ParticleSystem"/> throws its particles, and what becomes of them. Units are the world's.</summary>
public sealed record Emission
{
    /// <summary>How many are thrown at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown each second after that, for as long as the system lives.</summary>
    public float Rate { get; init; }

    public Between Lifetime { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>Degrees counter-clockwise from the node's up.</summary>
    public Between Heading { get; init; } = (0, 360);

    /// <summary>The half sizes of the box around the node in which they start.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Times the sprite's own size.</summary>
    public Between Scale { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glows { get; init; }

    /// <summary>A factor over the particle's life, whose times run from 0 to 1.</summary>
    public Key[] ScaleOverLife { get; init; } = [(0, 1)];

    public Key[] AlphaOverLife { get; init; } = [(0.6f, 1), (1, 0)];

    internal int Capacity => Burst + (Rate > 0 ? (int)(Rate * Lifetime.Max) + 2 : 0);
}
