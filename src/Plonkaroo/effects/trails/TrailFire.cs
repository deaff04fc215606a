namespace Plonkaroo;

/// <summary>Flickering flames, lit at a steady rate, which the ball outruns while they shrink.</summary>
public sealed class TrailFire : RingTrail
{
    public int frames = 3;

    /// <summary>Seconds a frame.</summary>
    public float duration = 0.25f;

    /// <summary>Flames a second.</summary>
    public float spawn = 12;

    /// <summary>The whole range of a flame's tilt, in degrees.</summary>
    public float rotate = 40;

    public float width = 0.85f;

    /// <summary>The share of the ball's velocity that a flame keeps.</summary>
    public float friction = 0.1f;

    private float m_animation_timer;
    private int m_animation_frame;

    public TrailFire() => count = 4;

    protected override void _prepare()
    {
        base._prepare();
        m_time = 0;
    }

    protected override void _spawn(Vector2 a_velocity, float a_dt)
    {
        for (int due = _countDown(a_dt * spawn); due > 0; due--)
        {
            ref var flame = ref _addPoint();
            flame.vel = a_velocity;
            flame.dir = _behind(Node.WorldRotation + (Rng.Value() - 0.5f) * rotate);
            flame.frame = Rng.Int(0, frames);
        }
    }

    protected override void _advance(float a_dt)
    {
        for (m_animation_timer -= a_dt; m_animation_timer <= 0 && duration > 0; m_animation_timer += duration)
            m_animation_frame = (m_animation_frame + 1) % frames;

        for (int i = 0; i < m_live; i++)
        {
            ref var flame = ref _point(i);
            flame.pos += flame.vel * friction * a_dt;
            float size = width * _lifeLeft(i);
            var quad = TrailQuad.around(flame.pos, flame.dir, frames * aspect * size, size / 2);
            _draw(quad with { frame = (m_animation_frame + flame.frame) % frames, frames = frames });
        }
    }
}
