namespace Plonkaroo;

/// <summary>A mesh trail whose elements are born at the ball. When all are in use, a new one replaces the oldest.</summary>
public abstract class RingTrail : MeshTrail
{
    /// <summary>Measures the way, or the time, to the next birth.</summary>
    protected float m_time;

    private TrailPoint[] m_points = [];
    private int m_index;
    private Vector2 m_last;

    /// <summary>How many elements have been born, up to <see cref="MeshTrail.count"/>.</summary>
    protected int m_live { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_points = new TrailPoint[count];
    }

    protected override void _prepare() => (m_live, m_last) = (0, position);

    protected sealed override void _update(float a_elapsed)
    {
        float dt = MathF.Min(a_elapsed, Global.DELTA_TIME_MAX);
        var velocity = dt > 0 ? (position - m_last) / dt : Vector2.Zero;
        m_last = position;
        _spawn(velocity, dt);
        _advance(dt);
    }

    protected abstract void _spawn(Vector2 a_velocity, float a_dt);

    protected abstract void _advance(float a_dt);

    /// <summary>The element that is <paramref name="a_age"/> births older than the newest.</summary>
    protected ref TrailPoint _point(int a_age) => ref m_points[(m_index + a_age) % count];

    /// <summary>A new element, at the ball.</summary>
    protected ref TrailPoint _addPoint()
    {
        m_index = (m_index + count - 1) % count;
        m_live = Math.Min(m_live + 1, count);
        m_points[m_index] = new TrailPoint { pos = position };
        return ref m_points[m_index];
    }

    /// <summary>Counts <see cref="m_time"/> down by a number of births, and answers how many are due now.</summary>
    protected int _countDown(float a_births)
    {
        int due = 0;
        for (m_time -= a_births; m_time <= 0; m_time++)
            due++;
        return due;
    }

    /// <summary>
    /// In the countdown modes, from just under 1 for the newest element to just over 0 for the last of a full ring.
    /// </summary>
    protected float _lifeLeft(int a_age) => 1 - (a_age + 1 - m_time) / count;

    /// <summary>Each kind of trail uses the members it needs.</summary>
    protected struct TrailPoint
    {
        public Vector2 pos;
        public Vector2 dir;
        public Vector2 vel;

        /// <summary>Where the bottom of its picture points.</summary>
        public Vector2 rotation;

        public float size;
        public float angle;
        public float spin;
        public int frame;
        public int phase;
    }
}
