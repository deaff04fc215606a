/*
 * Carries a ball while it hangs on the paddle. Paddle.honeyBall calls addHoney, and from then on
 * OnUpdate runs _stepHoney in place of _step, so contacts with blocks, the top and the paddle are
 * not checked. Each step lengthens the thread, moves and turns the ball and updates the mesh. When
 * the thread is overstretched, Paddle.unhoneyBall leads back to removeHoney, which returns the
 * ball to flight.
 */
using static Plonkaroo.Global;

namespace Plonkaroo;

// A ball glued to the paddle pulls away slowly, wobbling on a thread of honey, until the thread snaps.
public sealed partial class Ball
{
    /// <summary>The thread's anchor, from the paddle's centre.</summary>
    private float m_honeyed_offset;

    /// <summary>The ball's travel from the anchor.</summary>
    private Vector2 m_honeyed_pos;

    private float m_honeyed_dist;
    private float m_honeyed_time;
    private HoneyMesh? m_honeyed_mesh;
    private Vector2 m_honeyed_mesh_bottom;
    private Vector2 m_honeyed_mesh_top;

    /// <summary>The heading around which the ball wobbles.</summary>
    private float m_honeyed_euler;

    private float m_honeyed_seed;

    public bool honeyed { get; set; }

    public void addHoney(float a_offset)
    {
        honeyed = true;
        m_honeyed_pos = Vector2.Zero;
        m_honeyed_dist = m_honeyed_time = 0;
        m_honeyed_mesh = Game.instance.playzone.AddChild(new Node("honey")).Add<HoneyMesh>();
        m_honeyed_offset = a_offset;
        m_honeyed_seed = Rng.Value() * MathF.Tau;
        // A bounce waits for the next _step, which does not run on honey. Applied here, before
        // m_euler is read, it makes the ball wobble around its outgoing heading and not the one it
        // landed with.
        if (m_bounce)
            _updateBounce();
        m_honeyed_euler = m_euler;
        m_honeyed_mesh_top = m_honeyed_mesh_bottom =
            Paddle.instance.Node.Position + new Vector2(a_offset, PADDLE_TOP - HONEY_GLUE_THREAD_OFFSETY);
    }

    public void removeHoney()
    {
        if (!honeyed)
            return;
        honeyed = false;
        m_honeyed_mesh?.Node.DestroyNow();
        m_honeyed_mesh = null;
        // The last cast was made from another place and heading.
        _raycastBlock();
    }

    private void _stepHoney(float a_elapsed)
    {
        var paddle = Paddle.instance;
        float stretch = m_honeyed_dist / HONEY_GLUE_DIST;
        if (m_honeyed_time == 0)
            ManagerAudio.instance.playHoneyMove();
        m_honeyed_time += a_elapsed;

        if (m_honeyed_dist > HONEY_GLUE_DIST || m_honeyed_mesh is not { IsAlive: true } thread)
        {
            ManagerAudio.instance.playSound(SD_HONEY_LEAVE);
            paddle.unhoneyBall(this);
            DataMain.instance.game_crumbs_honey.spawnBeside(Node, m_honeyed_mesh_top);
            return;
        }

        // The pull quickens with the square of the stretch: halfway, a quarter of
        // HONEY_GLUE_SPEED_OFFSET is added.
        float advance = (HONEY_GLUE_SPEED_START + HONEY_GLUE_SPEED_OFFSET * stretch * stretch) * m_speed_value * a_elapsed;
        m_honeyed_dist += advance;
        if (m_hit_value != 0)
            _setSquash(MathF.Max(1 - m_honeyed_dist / BALL_HIT_DIST, 0));

        m_honeyed_mesh_bottom.X = Math.Clamp(paddle.pos + m_honeyed_offset, -PLAYGROUND_HWIDTH, PLAYGROUND_HWIDTH);
        // What the clamp cuts off is lost for good: the anchor does not slide back when the paddle
        // leaves the wall.
        m_honeyed_offset = m_honeyed_mesh_bottom.X - paddle.pos;
        m_honeyed_pos += m_dir * advance;

        float lead = (1 - m_hit_value) * HONEY_GLUE_BALL_OFFSET1;
        var pos = m_honeyed_mesh_bottom + m_honeyed_pos + m_dir * lead;
        float heading = m_honeyed_euler + _wobble(stretch);
        // Heading 0 is up, so a change of sign mirrors the ball at the wall, 30 to -30. The
        // direction test keeps a ball already turned inwards from being flipped back.
        if (MathF.Abs(pos.X) > LIMIT_X && m_dir.X * pos.X > 0)
            (heading, m_honeyed_euler) = (-heading, -m_honeyed_euler);
        _turnTo(heading);
        _moveTo(pos with { X = Math.Clamp(pos.X, -LIMIT_X, LIMIT_X) });

        m_honeyed_mesh_top = m_pos - m_dir * lead;
        float hwidth = MathF.Min(HONEY_GLUE_STRETCH / m_honeyed_dist, HONEY_GLUE_THREAD_MAXW);
        float left = paddle.pos - paddle.hsize, right = paddle.pos + paddle.hsize;
        thread.update(m_honeyed_mesh_bottom, m_honeyed_mesh_top, hwidth, left, right, m_dir);
    }

    private float _wobble(float a_stretch)
    {
        float amplitude = HONEY_GLUE_OSC_AMP_START + HONEY_GLUE_OSC_AMP_DELTA * a_stretch;
        float frequency = HONEY_GLUE_OSC_FRQ_START + HONEY_GLUE_OSC_FRQ_DELTA * a_stretch * a_stretch;
        return amplitude * MathF.Sin(frequency * m_honeyed_time + m_honeyed_seed);
    }
}
