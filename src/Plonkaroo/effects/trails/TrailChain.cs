namespace Plonkaroo;

/// <summary>
/// A chain that the ball drags: each joint keeps some of its speed, sways, and is pulled back to its link's length.
/// </summary>
public sealed class TrailChain : MeshTrail
{
    private const float COINCIDENT = 0.001f;

    // Where the joints start, in turn: folded on a triangle under the ball, in link lengths.
    private static readonly Vector2[] FOLD = [Vector2.Zero, new(-0.5f, -0.866f), new(0.5f, -0.866f)];

    public float width = 0.35f;

    /// <summary>Where along its picture a link hangs on its joint.</summary>
    public float pivot = 0.25f;

    /// <summary>The share of its velocity that a joint keeps in a frame.</summary>
    public float friction = 0.8f;

    // The sway: its strength for each unit of speed, its greatest speed, its frequency and that frequency's offset
    public float ampl = 0.1f;
    public float max = 1;
    public float freq = 0.7f;
    public float delta = 1;

    /// <summary>A link's length as a share of its picture's, so that links nest.</summary>
    public float inside = 0.7f;

    private (Vector2 pos, Vector2 vel, Vector2 dir)[] m_points = [];
    private float m_time;

    public TrailChain() => count = 4;

    private float spriteLength => aspect * width;

    private float linkLength => spriteLength * inside;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_points = new (Vector2, Vector2, Vector2)[count + 1];
    }

    protected override void _prepare()
    {
        for (int k = 0; k < m_points.Length; k++)
            m_points[k] = (position + FOLD[k % 3] * linkLength, Vector2.Zero, Vector2.Zero);
    }

    protected override void _update(float a_elapsed)
    {
        m_points[0].pos = position;
        for (int i = 0; i < count; i++)
        {
            _moveJointAfter(i, a_elapsed);
            var (pos, _, dir) = m_points[i];
            _draw(TrailQuad.around(pos + (0.5f - pivot) * spriteLength * dir, dir, spriteLength / 2, width / 2));
        }
    }

    private void _moveJointAfter(int a_link, float a_dt)
    {
        ref var before = ref m_points[a_link];
        ref var joint = ref m_points[a_link + 1];
        var start = joint.pos;

        var velocity = joint.vel * friction;
        float speed = velocity.Length();
        m_time += speed * a_dt;
        if (speed > 0)
            velocity += MathF.Min(max, speed * ampl) / speed * MathF.Sin(m_time * freq * (delta + a_link)) * across(velocity);
        joint.pos += velocity * a_dt;

        if (Vector2.Distance(joint.pos, before.pos) <= COINCIDENT)
            return;
        before.dir = Vector2.Normalize(joint.pos - before.pos);
        joint.pos = before.pos + before.dir * linkLength;
        if (a_dt > 0)
            joint.vel = (joint.pos - start) / a_dt;
    }
}
