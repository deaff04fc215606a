namespace Plonkaroo;

/// <summary>Little balls scattered behind the ball, each spinning its own way in sixteen steps a turn.</summary>
public sealed class Trail2010 : RingTrail
{
    private const int STEPS = 16;

    public float hwidth = 0.18f;

    /// <summary>Sprites for each unit travelled.</summary>
    public float spawn = 4;

    /// <summary>The farthest that one lies to a side.</summary>
    public float spread = 0.22f;

    /// <summary>How far one creeps backwards in a frame, whatever its length.</summary>
    public float speed = 0.01f;

    /// <summary>How far behind the ball one appears.</summary>
    public float offset = 0.4f;

    // Steps a second, and the most that is added to that at random
    public float rotation = 20;
    public float rotationDelta = 5;

    private Vector2 m_dir;

    public Trail2010() => (count, m_time) = (8, 1);

    protected override void _spawn(Vector2 a_velocity, float a_dt)
    {
        for (m_time += a_velocity.Length() * a_dt * spawn; m_time >= 1; m_time--)
        {
            if (a_velocity != Vector2.Zero)
                m_dir = -Vector2.Normalize(a_velocity);
            ref var point = ref _addPoint();
            point.dir = m_dir;
            point.pos += offset * m_dir + Rng.Range(-spread, spread) * across(m_dir);
            point.angle = Rng.Int(0, STEPS);
            point.spin = (rotation + Rng.Value() * rotationDelta) * (Rng.Value() < 0.5f ? -1 : 1);
        }
    }

    protected override void _advance(float a_dt)
    {
        for (int i = 0; i < m_live; i++)
        {
            ref var point = ref _point(i);
            point.angle = (point.angle + a_dt * point.spin) % STEPS;
            point.pos += point.dir * speed;
            float alpha = MathF.Min(1, 4 * (1 - (m_time + i) / m_live));
            _draw(TrailQuad.around(point.pos, _behind(MathF.Floor(point.angle) * 360 / STEPS), hwidth * aspect, hwidth, alpha));
        }
    }
}
