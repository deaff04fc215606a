using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>The paddle: it follows the finger, carries the waiting balls, and meets balls and drops.</summary>
public sealed partial class Paddle : Component
{
    /// <summary>How far the paddle may go while a ball waits: just short of where that ball could not be launched.</summary>
    private const float LIMIT_WITH_BALL = 6.56f;

    /// <summary>Otherwise its centre may pass a wall by this share of its half width.</summary>
    private const float OVERHANG = 0.9f;

    public static Paddle instance = null!;

    private readonly List<Ball> m_balls = [];
    private readonly PaddleLean m_lean = new();
    private int m_size = PADDLE_DEFAULT_SIZE;
    private float m_dst;
    private float m_dir;
    private SpriteRenderer m_renderer = null!;
    private Animator m_animator = null!;
    private PaddleStretch m_main_sprite = null!;
    private PaddleStretch m_overlay = null!;

    /// <summary>In units. A width beyond the limits is ignored; a new one is drawn after <see cref="updateSize"/>.</summary>
    public int size
    {
        get => m_size;
        set
        {
            if (value is >= PADDLE_MIN_SIZE and <= PADDLE_MAX_SIZE)
                m_size = value;
        }
    }

    public float hsize => m_size / 2f;

    public bool isSizeMin => m_size == PADDLE_MIN_SIZE;

    public bool isSizeMax => m_size == PADDLE_MAX_SIZE;

    public float pos
    {
        get => Node.X;
        set => Node.X = value;
    }

    /// <summary>Units per second over the last few frames, negative to the left.</summary>
    public float speed => m_lean.speed;

    /// <summary>The balls that wait, in the order in which they will be launched.</summary>
    public List<Ball> balls => m_balls;

    public void init(Node a_parent)
    {
        Node.Name = "paddle";
        Node.SetParent(a_parent);
    }

    /// <summary>Back to the middle, without any state, at the size that the run's boosters give.</summary>
    public void reset()
    {
        pos = m_dst = m_dir = 0;
        _clearStates();
        if (Game.instance.hasBoosterInGame(BOOSTER_PADDLE_MAX))
            size = PADDLE_MAX_SIZE;
        else
            size = PADDLE_DEFAULT_SIZE + (Game.instance.hasBoosterInGame(BOOSTER_PADDLE_PLUS) ? BOOSTER_PADDLE_PLUS_VALUE : 0);
        updateSize();
    }

    public void resetSize()
    {
        size = PADDLE_DEFAULT_SIZE;
        updateSize();
    }

    public void updateSize()
    {
        m_main_sprite.stretchTo(m_size);
        m_overlay.stretchTo(m_size);
    }

    public Tween enter()
    {
        pos = 0;
        return _fadeTo(1);
    }

    public void hide()
    {
        m_balls.Clear();
        _clearStates();
        _fadeTo(0);
    }

    public void goTo(float a_dst)
    {
        float limit = m_balls.Count > 0 ? LIMIT_WITH_BALL : PLAYGROUND_HWIDTH + OVERHANG * hsize;
        m_dst = Math.Clamp(a_dst, -limit, limit);
        m_dir = MathF.Sign(m_dst - pos);
    }

    public void attachBall(Ball a_ball)
    {
        if (m_balls.Count == 0)
            m_lean.reset();
        else
            a_ball.sortingOrder = Math.Min(SortingLayers.SORTING_ORDER_BALL_STACK, m_balls[^1].sortingOrder - 1);
        m_balls.Add(a_ball);
        if (m_honeyed)
            honeyBall(a_ball);

        // A ball served while the paddle hangs over a wall would wait out of sight.
        goTo(m_dst);
    }

    public void launch()
    {
        var game = Game.instance;
        if (!Primary.gateOpen || !game.playable || m_balls is not [{ canBeLaunched: true } ball, ..])
            return;
        m_balls.RemoveAt(0);
        ManagerAudio.instance.playSound(SD_PADDLE_LAUNCH);
        ball.launch();
        game.updateQuestCounter(DataQuest.enum_type.launch, "", 1);
        game.reportBallCount();
    }

    /// <summary>Whether a ball is over the paddle, at any height from the paddle's middle up.</summary>
    public bool collideBall(Vector2 a_center, float a_radius) =>
        a_center.Y > PADDLE_CENTERY && MathF.Abs(a_center.X - pos) < hsize + a_radius + PADDLE_EDGE_MARGIN;

    /// <summary>Whether a drop's box touches the paddle.</summary>
    /// <param name="a_hit_pos">From the drop's centre to where its flash stays within the paddle's width.</param>
    public bool collideBonus(Vector2 a_center, Vector2 a_hsize, out Vector2 a_hit_pos)
    {
        a_hit_pos = Vector2.Zero;
        float left = pos - hsize, right = pos + hsize;
        var min = a_center - a_hsize;
        var max = a_center + a_hsize;
        if (min.X > right || max.X < left || min.Y > PADDLE_TOP || max.Y < PADDLE_BOTTOM)
            return false;

        float spread = a_hsize.X * BONUS_HIT_SPREAD;
        if (right < a_center.X + spread)
            a_hit_pos.X = right - spread - a_center.X;
        else if (left > a_center.X - spread)
            a_hit_pos.X = left + spread - a_center.X;
        return true;
    }

    public void applyBonus(Drop.enum_effect a_type)
    {
        switch (a_type)
        {
            case Drop.enum_effect.bigger when !isSizeMax:
                m_animator.SetTrigger("grow");
                size++;
                break;
            case Drop.enum_effect.smaller when !isSizeMin:
                m_animator.SetTrigger("shrink");
                size--;
                break;
            case Drop.enum_effect.freeze:
                _freeze();
                break;
            case Drop.enum_effect.honey:
                m_animator.SetTrigger("hit");
                _honey();
                break;
            default:
                m_animator.SetTrigger("hit");
                break;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        m_animator = Node.Get<Animator>();
        m_renderer = Node.Get<SpriteRenderer>("sprite");
        m_renderer.Color = COLOR_WHITE_TRANSPARENT;
        m_main_sprite = new PaddleStretch(m_renderer);
        m_overlay = new PaddleStretch(Node.Get<SpriteRenderer>("overlay"));
        updateSize();
    }

    protected override void OnUpdate()
    {
        if (!Primary.gateOpen || !Game.instance.playable)
            return;
        _updateStates();
        float from = pos;
        _move();
        m_lean.update(pos - from, m_balls);
        foreach (var ball in m_balls)
            ball.posx = pos;
    }

    private void _move()
    {
        if (m_dir == 0)
            return;
        float next = pos + m_follow_effect * m_dir * Time.Delta;
        bool arrived = m_follow_effect == 0 || (m_dst - next) * m_dir <= 0;
        pos = arrived ? m_dst : next;
        if (arrived)
            m_dir = 0;
    }

    private Tween _fadeTo(float a_alpha)
    {
        Tweens.Kill(m_renderer);
        return m_renderer.TweenAlpha(a_alpha, FX_GENERAL_FADE);
    }
}
