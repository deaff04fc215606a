using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>
/// One ball. It flies in straight lines and does its own collision: one cast per change of course finds the next block, and
/// every frame measures the gap to it. Positions are the playfield's; a heading is in degrees, 0 up, counter-clockwise.
/// </summary>
public sealed partial class Ball : Component
{
    public enum enum_type { none, standard, special }

    /// <summary>The number in the next ball's name.</summary>
    public static int id;

    private enum_type m_type;
    private int m_tough_breaker_mask;
    private Vector2 m_pos;
    private bool m_on_paddle = true;
    private Vector2 m_dir;
    private float m_euler;
    private int m_speed;
    private float m_speed_value;
    private bool m_destructing;
    private bool m_destroyed;

    public Ball() => m_is_ahead = _isAhead;

    public enum_type type => m_type;

    public bool isSpecial => m_type == enum_type.special;

    public int toughBreakerMask => m_tough_breaker_mask;

    public Vector2 dir => m_dir;

    /// <summary>Units per second, in free flight.</summary>
    public Vector2 velocity => m_dir * m_speed_value;

    public bool onPaddle => m_on_paddle;

    public bool canBeLaunched => MathF.Abs(m_pos.X) < LIMIT_X;

    /// <summary>The speed level, from -4 to 4. A level beyond these is ignored.</summary>
    public int speed
    {
        get => m_speed;
        set
        {
            if (Math.Abs(value) > BALL_SPEED_DEGREES)
                return;
            m_speed = value;
            m_speed_value = BALL_SPEED_DEFAULT * (value >= 0 ? BALL_SPEED_PLUS[value] : BALL_SPEED_MINUS[-value]);
        }
    }

    /// <summary>Moves a ball that waits on the paddle, and no other.</summary>
    public float posx
    {
        set
        {
            if (m_on_paddle)
                _moveTo(m_pos with { X = value });
        }
    }

    /// <summary>
    /// Without a source the ball waits on the paddle. With <paramref name="a_ball"/> alone it is a copy of that ball; with
    /// <paramref name="a_block"/> too it springs from the block that the ball has hit.
    /// </summary>
    public void init(Node a_parent, enum_type a_type, Ball? a_ball, Block? a_block)
    {
        Node.Name = $"ball{id++}";
        Node.SetParent(a_parent);
        m_on_paddle = a_ball is null;
        m_type = a_ball is not null && a_block is null ? a_ball.m_type : a_type;
        m_tough_breaker_mask = isSpecial ? Game.instance.dataWorld.toughBreakerMask : 0;

        if (a_ball is null)
            _place(new Vector2(Paddle.instance.pos, BALL_INITY), 0, 0);
        else if (a_block is null)
            _place(a_ball.m_pos, a_ball.m_euler, a_ball.m_speed);
        else
            _place(a_block.Node.Position, a_ball.m_dir.X * a_ball.m_dir.Y < 0 ? -BALL_POP_ANGLE : BALL_POP_ANGLE, 0);

        _initLook();
        Game.instance.gameWS.initBall(this);
    }

    public void launch()
    {
        m_on_paddle = false;
        _setSquash(0);
        sortingOrder = SortingLayers.SORTING_ORDER_BALL_BALL;
        m_trail?.on = true;
        _raycastBlock();
    }

    /// <summary>Adds a copy that veers off to one side.</summary>
    public void split()
    {
        var copy = Game.instance.addBall(m_type, this, null);
        copy._turnTo(MathF.IEEERemainder(m_euler + (Rng.Value() < 0.5f ? BONUS_SPLIT_ANGLE : -BONUS_SPLIT_ANGLE), 360));
        copy._raycastBlock();
    }

    /// <summary>Releases a special ball from a block that this ball has hit.</summary>
    public void special(Block a_block) => Game.instance.addBall(enum_type.special, this, a_block)._raycastBlock();

    public void throwFrom(Vector2 a_pos, float a_euler)
    {
        _place(a_pos, a_euler, m_speed);
        m_bounce = false;
        m_contact_last_dist = Vector2.Zero;
        _raycastBlock();
    }

    /// <summary>Stops the ball where it is and fades it out.</summary>
    public void destroy()
    {
        if (m_destroyed)
            return;
        m_destroyed = true;
        m_trail?.Node.DestroyNow();
        m_honeyed_mesh?.Node.DestroyNow();
        m_renderer.TweenAlpha(0, FX_FADE_DURATION).OnComplete(Node.DestroyNow);
    }

    protected override void OnCreate()
    {
        Node.Add(new CircleCollider(BALL_RADIUS));
        m_renderer.Layer = SortingLayers.SORTING_LAYER_BALL;
        m_renderer.Order = SortingLayers.SORTING_ORDER_BALL_BALL;
        Node.AddChild(m_sprite_transform).Add(m_renderer);
    }

    protected override void OnUpdate()
    {
        if (m_destructing || m_destroyed || !Primary.gateOpen)
            return;
        float elapsed = MathF.Min(Time.Delta, DELTA_TIME_MAX);
        if (elapsed != 0 && !m_on_paddle)
        {
            if (honeyed)
                _stepHoney(elapsed);
            else
                _step(elapsed);
        }
        _animateFrames();
    }

    private void _step(float a_elapsed)
    {
        var from = m_pos;
        if (m_bounce)
        {
            _updateBounce();
            _raycastBlock();
        }
        else
        {
            m_pos += velocity * a_elapsed;
        }

        m_next_block_dist = FAR;
        float squash = Game.instance.playable ? _collide(from) : 0;
        if (squash != m_hit_value)
            _setSquash(squash);
        Node.Position = m_pos;

        var scene = Primary.instance;
        if (Game.instance.playable && (MathF.Abs(m_pos.X) > scene.orthographicWidth || m_pos.Y < scene.outscreenY))
            _lose();
    }

    private void _lose()
    {
        m_destructing = true;
        DataMain.instance.game_fx_ball_out.spawnBeside(Node, m_pos, m_euler + 180);
        if (Game.instance.removeBall(this))
            Game.instance.fail();
        else
            ManagerAudio.instance.playSound(SD_LOST_BALL);
        m_destroyed = true;
        Node.DestroyNow();
    }

    private void _place(Vector2 a_pos, float a_euler, int a_speed)
    {
        _moveTo(a_pos);
        _turnTo(a_euler);
        speed = a_speed;
    }

    private void _moveTo(Vector2 a_pos) => Node.Position = m_pos = a_pos;

    private void _turnTo(float a_euler)
    {
        Node.Rotation = m_euler = a_euler;
        var (sin, cos) = float.SinCosPi(a_euler / 180);
        m_dir = new Vector2(-sin, cos);
    }
}
