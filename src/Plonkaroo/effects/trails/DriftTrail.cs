namespace Plonkaroo;

/// <summary>Small sprites, the frames of a sheet in turn, that drift away behind the ball and shrink with age.</summary>
public abstract class DriftTrail : RingTrail
{
    public int frames = 1;

    /// <summary>Elements for each unit travelled.</summary>
    public float spawn = 2;

    public float speed = 1;

    /// <summary>They lie up to the square of this to either side of the path.</summary>
    public float width = 0.4f;

    private int m_frame;

    protected DriftTrail() => count = 8;

    /// <summary>Sizes and turns a new element, and answers its lane, from -1 to 1.</summary>
    protected abstract float _dress(ref TrailPoint a_point);

    protected virtual float _shrink(float a_life) => Math.Clamp(2 * a_life, 0.5f, 1);

    protected override void _prepare()
    {
        base._prepare();
        m_time = 0;
    }

    protected override void _spawn(Vector2 a_velocity, float a_dt)
    {
        for (int due = _countDown(a_velocity.Length() * a_dt * spawn); due > 0; due--)
        {
            ref var point = ref _addPoint();
            point.dir = point.rotation = _behind(Node.WorldRotation);
            point.frame = m_frame;
            m_frame = (m_frame + 1) % frames;
            float lane = _dress(ref point);
            point.pos += width * width * lane * across(point.dir);
        }
    }

    protected override void _advance(float a_dt)
    {
        for (int i = 0; i < m_live; i++)
        {
            ref var point = ref _point(i);
            point.pos += point.dir * speed * a_dt;
            float half = point.size * _shrink(_lifeLeft(i));
            _draw(TrailQuad.around(point.pos, point.rotation, half, half) with { frame = point.frame, frames = frames });
        }
    }
}

/// <summary>Takes four fixed lanes in turn.</summary>
public sealed class Trail2002 : DriftTrail
{
    private const int LANES = 4;

    public float size = 0.13f;

    private int m_pos;

    public Trail2002() => frames = 3;

    protected override float _dress(ref TrailPoint a_point)
    {
        float lane = 2f * m_pos / (LANES - 1) - 1;
        m_pos = (m_pos + 1) % LANES;
        a_point.size = size;
        return lane;
    }
}

/// <summary>One picture in any lane, which shrinks to nothing.</summary>
public sealed class Trail2003 : DriftTrail
{
    public float size = 0.13f;

    protected override float _dress(ref TrailPoint a_point)
    {
        a_point.size = size;
        return Rng.Range(-1, 1);
    }

    protected override float _shrink(float a_life) => MathF.Pow(MathF.Min(1, 2 * a_life), 2);
}

/// <summary>Any lane, any angle and a size of its own for each.</summary>
public sealed class Trail2006 : DriftTrail
{
    public float size_min = 0.12f;
    public float size_max = 0.15f;

    public Trail2006() => (frames, spawn) = (4, 4);

    protected override float _dress(ref TrailPoint a_point)
    {
        a_point.rotation = _randomDirection();
        a_point.size = Rng.Range(size_min, size_max);
        return Rng.Range(-1, 1);
    }
}
