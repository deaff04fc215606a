namespace Plonkaroo;

/// <summary>Elements laid at an exact spacing along the path, whatever the frame rate.</summary>
public abstract class SpacedTrail : RingTrail
{
    public float hwidth;

    /// <summary>The spacing, as a multiple of the element's size.</summary>
    public float overlap;

    private float m_dist;

    // The last way behind the ball, kept while it stands still.
    private Vector2 m_dir;

    protected abstract float spacing { get; }

    /// <summary>How much of the way to the next element has been covered.</summary>
    protected float progress => m_dist / spacing;

    protected virtual void _dress(ref TrailPoint a_point) { }

    protected override void _spawn(Vector2 a_velocity, float a_dt)
    {
        float speed = a_velocity.Length();
        if (speed > 0)
            m_dir = -a_velocity / speed;
        m_dist += speed * a_dt;
        while (m_dist >= spacing)
        {
            m_dist -= spacing;
            ref var point = ref _addPoint();
            point.dir = m_dir;
            point.pos += m_dist * point.dir;
            _dress(ref point);
        }
    }
}

/// <summary>Overlapping stamps that fade towards the tail, like a track.</summary>
public sealed class Trail2004 : SpacedTrail
{
    public Trail2004() => (count, hwidth, overlap) = (12, 0.14f, 0.75f);

    protected override float spacing => m_height * overlap;

    private float m_height => 2 * hwidth * aspect;

    protected override void _advance(float a_dt)
    {
        for (int i = 0; i < m_live; i++)
        {
            ref var point = ref _point(i);
            var side = hwidth * across(point.dir);
            _draw(new TrailQuad(point.pos, side, point.pos + m_height * point.dir, side)
            {
                headAlpha = _alpha(i),
                tailAlpha = _alpha(i + 1),
            });
        }
    }

    private float _alpha(int a_age) => 1 - MathF.Pow((float)a_age / m_live, 2);
}
