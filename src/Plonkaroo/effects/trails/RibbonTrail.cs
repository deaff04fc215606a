namespace Plonkaroo;

/// <summary>An unbroken ribbon that tapers to its tail, with a wave running along it.</summary>
public abstract class RibbonTrail : RingTrail
{
    public float hwidth;

    /// <summary>Points for each unit travelled.</summary>
    public float spawn = 5;

    // The wave: its amplitude, its speed, and its wave number along the path
    public float amp1;
    public float freq1;
    public float delta1;

    private float m_animate;

    protected abstract bool fades { get; }

    /// <summary>The share of the width that is left at a share of the length.</summary>
    protected abstract float _taper(float a_along);

    protected override void _spawn(Vector2 a_velocity, float a_dt)
    {
        float speed = a_velocity.Length();
        for (int due = _countDown(speed * a_dt * spawn); due > 0; due--)
        {
            var dir = speed > 0 ? a_velocity / speed : m_live > 0 ? _point(0).dir : Vector2.Zero;
            _addPoint().dir = dir;
        }
    }

    protected override void _advance(float a_dt)
    {
        var (head, head_side, head_alpha) = (_point(0).pos, hwidth * across(_point(0).dir), 1f);
        for (int i = 1; i < m_live; i++)
        {
            ref var point = ref _point(i);
            m_animate += a_dt;
            float wave = amp1 * MathF.Sin(delta1 * Vector2.Dot(point.dir, position - point.pos) - m_animate * freq1);
            float width = MathF.Max(0, _taper((float)i / (m_live - 1)));
            var quad = new TrailQuad(head, head_side, point.pos + wave * across(point.dir), width * hwidth * across(point.dir))
            {
                headAlpha = head_alpha,
                tailAlpha = fades ? width : 1,
            };
            _draw(quad);
            (head, head_side, head_alpha) = (quad.tail, quad.tailSide, quad.tailAlpha);
        }
    }
}

/// <summary>Narrows and fades evenly.</summary>
public sealed class Trail2001 : RibbonTrail
{
    public Trail2001() => (count, hwidth, amp1, freq1, delta1) = (15, 0.25f, 0.1f, 1, 6);

    protected override bool fades => true;

    protected override float _taper(float a_along) => 1 - a_along;
}

/// <summary>Stays opaque, and keeps its width until near the tail.</summary>
public sealed class Trail2005 : RibbonTrail
{
    public Trail2005() => (count, hwidth, amp1, freq1, delta1) = (14, 0.17f, 0.05f, 1.3f, 8);

    protected override bool fades => false;

    protected override float _taper(float a_along) => 1 - a_along * a_along;
}
