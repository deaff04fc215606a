using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>Something that falls towards the paddle: a capsule, or a world's own rock, snowflake or honey.</summary>
public partial class Drop : Component
{
    public enum enum_type { bonus, specific }

    private const float LONGEST_STEP = 0.1f;

    /// <summary>What quests know this drop as; null when they do not count it.</summary>
    public string? questTag;

    /// <summary>The template's flashes, moved to where the drop is caught. The second is fitted to its width.</summary>
    public Node? hit1, hit2;

    protected bool m_destructing;

    private enum_type m_type;
    private enum_effect m_effect;
    private Vector2 m_vel;
    private SpriteRenderer? m_renderer;
    private Animator? m_animator;
    private bool m_destroyed;

    public enum_type type => m_type;

    public enum_effect effect => m_effect;

    public Vector2 velocity => m_vel;

    protected bool isMoving => Primary.gateOpen && m_vel.Y != 0 && !m_destructing && !m_destroyed;

    public virtual void initDown(Vector2 a_pos, float a_speed, enum_type a_type, enum_effect a_effect) =>
        initDir(a_pos, new Vector2(0, -a_speed), a_type, a_effect);

    /// <summary>A drop whose node is turned is thrown, and flies under gravity; an upright one keeps its velocity.</summary>
    public virtual void initDir(Vector2 a_pos, Vector2 a_vel, enum_type a_type, enum_effect a_effect)
    {
        m_animator = Node.TryGet<Animator>();
        m_renderer = Node.TryGet<SpriteRenderer>() ?? (Node.Children is [var first, ..] ? first.TryGet<SpriteRenderer>() : null);
        (m_type, m_effect, m_vel) = (a_type, a_effect, a_vel);
        Node.SetParent(Game.instance.stage);
        Node.Name = $"{a_effect}";
        Node.Position = a_pos;
        if (a_type == enum_type.bonus)
            m_animator?.SetInt("type", (int)a_effect);
        Game.instance.addDrop(this);
    }

    /// <summary>Removes the drop's object, now or at the end of the frame. The level is not told.</summary>
    public void destroy(bool a_immediate)
    {
        if (m_destroyed)
            return;
        m_destroyed = true;
        m_animator?.Enabled = false;
        if (a_immediate)
            Node.DestroyNow();
        else
            Node.Destroy();
    }

    /// <summary>Called at the end of the drop's "hit" and "disappear" clips.</summary>
    public void _disappeared() => destroy(false);

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;
        float elapsed = MathF.Min(Time.Delta, LONGEST_STEP);
        if (Node.Rotation != 0)
            _fly(elapsed);
        Node.Position += m_vel * elapsed;

        var hsize = m_renderer?.Sprite?.Bounds.Size / 2 ?? Vector2.Zero;
        if (Node.Y < Primary.instance.outscreenY - hsize.Y)
        {
            _count(DataQuest.enum_type.avoid);
            _destruct(false);
        }
        else if (Paddle.instance.collideBonus(Node.Position, hsize, out var hit_pos))
        {
            _catch(hit_pos, hsize.X);
        }
    }

    protected virtual void _hit() => _destruct(true);

    protected virtual void _destruct(bool a_hit)
    {
        if (m_destructing)
            return;
        m_destructing = true;
        Game.instance.removeDrop(this);
        m_animator?.SetTrigger(a_hit ? "hit" : "disappear");
    }

    private void _fly(float a_elapsed)
    {
        m_vel *= 1 - FRICTION_DROP * a_elapsed;
        m_vel.Y -= GRAVITY_ACCELERATION * a_elapsed;
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(m_vel.X, -m_vel.Y));
    }

    private void _catch(Vector2 a_hit_pos, float a_hwidth)
    {
        Node.Y = PADDLE_TOP;
        hit1?.Position = a_hit_pos;
        hit2?.Position = a_hit_pos;
        if (hit2?.TryGet<SpriteRenderer>()?.Sprite is { } flash)
            hit2.Scale = hit2.Scale with { X = 2 * a_hwidth * BONUS_HIT_SPREAD / flash.Bounds.Width };

        _count(DataQuest.enum_type.take);
        _hit();
        _playCatchSound();
        Paddle.instance.applyBonus(m_effect);
        _applyEffect();
    }

    private void _count(DataQuest.enum_type a_type)
    {
        if (questTag is not null)
            Game.instance.updateQuestCounter(a_type, questTag, 1);
    }
}
