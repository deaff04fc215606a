namespace Plonkaroo;

/// <summary>
/// Evenly spaced sprites that sway from side to side; unless a kind says otherwise they stand upright, shrink and fade.
/// </summary>
public abstract class SwayTrail : SpacedTrail
{
    /// <summary>How far behind the ball a sprite appears.</summary>
    public float offset = 0.4f;

    // The sway: its amplitude, its speed, and the step of its phase from one sprite to the next
    public float amp1 = 0.2f;
    public float freq1 = 0.5f;
    public float delta1 = 2;

    private float m_animate;
    private int m_phase;

    protected SwayTrail() => (count, hwidth, overlap) = (8, 0.18f, 2.4f);

    protected virtual float m_hheight => hwidth * aspect;

    protected override float spacing => m_hheight * overlap;

    /// <summary>How a sprite looks at a wear from 0 to 1, which is the square of its age.</summary>
    protected virtual (float size, float alpha) _worn(float a_wear) => (1 - 0.8f * a_wear, 1 - a_wear);

    protected override void _dress(ref TrailPoint a_point)
    {
        a_point.pos += offset * a_point.dir;
        a_point.phase = m_phase++;
        a_point.rotation = -Vector2.UnitY;
    }

    protected override void _advance(float a_dt)
    {
        for (int i = 0; i < m_live; i++)
        {
            ref var point = ref _point(i);
            m_animate += a_dt;
            var centre = point.pos + amp1 * MathF.Sin(delta1 * point.phase - m_animate * freq1) * across(point.dir);
            var (size, alpha) = _worn(MathF.Pow((i + progress) / m_live, 2));
            _draw(TrailQuad.around(centre, point.rotation, size * m_hheight, size * hwidth, alpha));
        }
    }
}

/// <summary>Sprites in the shape of their picture.</summary>
public sealed class Trail2007 : SwayTrail;

/// <summary>Sprites at any angle, which shrink to nothing instead of fading.</summary>
public sealed class Trail2008 : SwayTrail
{
    protected override (float size, float alpha) _worn(float a_wear) => (1 - a_wear, 1);

    protected override void _dress(ref TrailPoint a_point)
    {
        base._dress(ref a_point);
        a_point.rotation = _randomDirection();
    }
}

/// <summary>Square sprites.</summary>
public sealed class Trail2009 : SwayTrail
{
    protected override float m_hheight => hwidth;
}
