using static Plonkaroo.Global;

namespace Plonkaroo;

// Meeting blocks, the paddle, the top and the walls. A contact is measured from 0 (clear) to 1 (touching or past).
public sealed partial class Ball
{
    // Where the ball's centre is when it touches a wall, the top and the paddle.
    private const float LIMIT_X = PLAYGROUND_HWIDTH - BALL_RADIUS;
    private const float LIMIT_TOP = PLAYGROUND_HEIGHT - BALL_RADIUS;
    private const float LIMIT_PADDLE = PADDLE_TOP + BALL_RADIUS;

    /// <summary>Radians from the vertical at which a ball leaves the paddle's tip.</summary>
    private const float PADDLE_MAX_ANGLE = 1.047f;

    private bool m_bounce;
    private Vector2 m_bounce_dir;
    private int m_bounce_horizontal;
    private int m_bounce_no_paddle;
    private Vector2 m_contact_last_pos;

    /// <summary>The direction taken at the last block bounce; zero once the ball is clear of it.</summary>
    private Vector2 m_contact_last_dist;

    private BallSound m_sound;

    /// <summary>Settles the move from <paramref name="a_from"/>. A later surface overrides an earlier one's bounce.</summary>
    /// <returns>How squashed the ball is.</returns>
    private float _collide(Vector2 a_from)
    {
        float squash = _collideBlocks();
        squash = MathF.Max(squash, _collidePaddle(a_from));

        var on_course = m_pos;
        squash = MathF.Max(squash, _collideTop());
        squash = MathF.Max(squash, _collideSides());
        if (m_pos != on_course)
            _keepOutOfBlocks(on_course);

        m_sound.play();
        return squash;
    }

    private float _collideBlocks()
    {
        float contact = _contact(m_contact_next_dist, m_contact_next_pos);
        if (m_contact_next_dist != Vector2.Zero)
            m_next_block_dist = _gap(m_contact_next_dist, m_contact_next_pos);

        float leave = _leave();
        if (leave == 0)
            m_contact_last_dist = Vector2.Zero;
        float squash = MathF.Max(m_contact_next_bounce ? contact : 0, leave);

        if (contact == 1 && m_collide_blocks_count > 0 && Vector2.Dot(m_contact_next_dist, m_dir) < 0)
            _hitBlocks();
        return squash;
    }

    private void _hitBlocks()
    {
        foreach (var block in targets)
            m_sound.request(block.hit(this), block, this);
        m_collide_blocks_count = 0;

        if (m_contact_next_bounce)
        {
            m_contact_last_pos = m_pos = m_contact_next_pos;
            _scheduleBounce(Vector2.Reflect(m_dir, m_contact_next_normal));
            m_contact_last_dist = m_bounce_dir;
            m_bounce_no_paddle++;
            return;
        }

        // The step may have carried the ball up to another block, so the search goes on from where this one was met.
        m_contact_last_dist = Vector2.Zero;
        _raycastBlock(m_contact_next_pos);
        if (m_collide_blocks_count > 0 && _gap(m_contact_next_dist, m_contact_next_pos) == 0)
            m_pos = m_contact_next_pos;
    }

    private float _collidePaddle(Vector2 a_from)
    {
        var paddle = Paddle.instance;
        bool over = paddle.collideBall(m_pos, BALL_RADIUS);
        if (!over && a_from.Y > LIMIT_PADDLE && m_pos.Y <= LIMIT_PADDLE)
        {
            // A long step can jump the paddle: what counts then is where it crossed the paddle's line.
            float share = (a_from.Y - LIMIT_PADDLE) / (a_from.Y - m_pos.Y);
            var crossing = new Vector2(float.Lerp(a_from.X, m_pos.X, share), LIMIT_PADDLE);
            over = paddle.collideBall(crossing, BALL_RADIUS);
            if (over)
                m_pos = crossing;
        }

        float contact = _contact(Vector2.UnitY, new Vector2(0, LIMIT_PADDLE));
        bool landing = over && m_dir.Y < 0;
        if (!landing)
            return m_dir.Y > 0 ? contact : 0;

        if (contact == 1)
        {
            var (sin, cos) = MathF.SinCos(Math.Clamp((m_pos.X - paddle.pos) / paddle.hsize, -1, 1) * PADDLE_MAX_ANGLE);
            _scheduleBounce(new Vector2(sin, cos));
            m_bounce_no_paddle = 0;
            Game.instance.updateQuestCounter(DataQuest.enum_type.bounce_paddle, "", 1);
            Node.Position = m_pos;
            m_sound.request(Game.instance.gameWS.ballHitPaddle(this));
        }
        return contact;
    }

    private float _collideTop()
    {
        float contact = _contact(-Vector2.UnitY, new Vector2(0, LIMIT_TOP));
        if (contact == 1 && m_dir.Y > 0)
        {
            m_pos.Y = LIMIT_TOP;
            _bounceOffWall(m_dir with { Y = -m_dir.Y });
        }
        return contact;
    }

    private float _collideSides()
    {
        if (m_pos.Y < -BALL_RADIUS)
            return 0;
        float side = MathF.CopySign(1, m_pos.X);
        float contact = _contact(new Vector2(-side, 0), new Vector2(side * LIMIT_X, 0));
        if (contact == 1 && m_dir.X * side > 0)
        {
            m_pos.X = side * LIMIT_X;
            _bounceOffWall(m_dir with { X = -m_dir.X });
        }
        return contact;
    }

    // Pushing the ball back into the field takes it off the course that was cast, perhaps into a block that stands at the wall.
    // It then goes back along that course instead.
    private void _keepOutOfBlocks(Vector2 a_on_course)
    {
        if (!Physics.CircleTouches(_toWorld(m_pos), BALL_RADIUS, LAYER_BLOCK_MASK))
            return;
        var overshoot = (a_on_course - m_pos) / m_dir;
        m_pos = a_on_course - m_dir * float.MaxNumber(overshoot.X, overshoot.Y);
    }

    private void _bounceOffWall(Vector2 a_dir)
    {
        _scheduleBounce(a_dir);
        m_bounce_no_paddle++;
        m_sound.request(SD_COLLISION_BASIC_FIRST);
    }

    private void _scheduleBounce(Vector2 a_dir)
    {
        m_bounce = true;
        m_bounce_dir = a_dir;
        m_contact_last_dist = Vector2.Zero;
    }

    private void _updateBounce()
    {
        m_bounce = false;
        Game.instance.updateQuestCounter(DataQuest.enum_type.bounce, "", 1);
        Game.instance.updateQuestCounter(DataQuest.enum_type.bounce_no_paddle, "", m_bounce_no_paddle);

        // A ball that runs from side to side too flatly is steepened a little at every turn, so that it comes down in the end.
        float from_vertical = MathF.Atan2(MathF.Abs(m_bounce_dir.X), MathF.Abs(m_bounce_dir.Y));
        bool flat_reversal = m_dir.X * m_bounce_dir.X < 0 && from_vertical > PATCH_HORIZONTAL_AREA;
        m_bounce_horizontal = flat_reversal ? m_bounce_horizontal + 1 : 0;
        if (flat_reversal && from_vertical > PATCH_HORIZONTAL_THRESHOLD)
            from_vertical = PATCH_HORIZONTAL_THRESHOLD;
        else if (m_bounce_horizontal >= 2)
            from_vertical -= PATCH_HORIZONTAL_OFFSET;

        float degrees = float.RadiansToDegrees(from_vertical);
        _turnTo(MathF.CopySign(m_bounce_dir.Y < 0 ? 180 - degrees : degrees, -m_bounce_dir.X));
    }

    /// <summary>The contact with a straight surface, given by its normal and a point.</summary>
    private float _contact(Vector2 a_normal, Vector2 a_point)
    {
        float reach = MathF.Abs(BALL_RADIUS * Vector2.Dot(a_normal, m_dir));
        return reach == 0 ? 0 : MathF.Max(1 - _gap(a_normal, a_point) / reach, 0);
    }

    private float _gap(Vector2 a_normal, Vector2 a_point) => MathF.Max(Vector2.Dot(a_normal, m_pos - a_point), 0);

    private float _leave() => m_contact_last_dist == Vector2.Zero
        ? 0
        : MathF.Max(1 - MathF.Abs(Vector2.Dot(m_contact_last_dist, m_pos - m_contact_last_pos)) / BALL_HIT_DIST, 0);
}
