using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>The base of every block: what a hit does to it, and how it leaves the level. The kinds override its hooks.</summary>
public partial class Block : Component
{
    /// <summary><c>normal</c> is only an answer of <see cref="onHit"/>: it leaves the result to <see cref="hit"/>.</summary>
    public enum enum_hit_result { none, hitting, breaking, eating, bonus, unfreeze, normal = 99 }

    /// <summary>The <see cref="DataBlock.bonus"/> of a block that always holds a capsule.</summary>
    public const int BONUS_ALWAYS = 100;

    protected DataBlock m_data = null!;
    protected DataBlock.enum_type m_type;

    /// <summary>When not 0, the block is tough with this mask, whatever its type.</summary>
    protected int m_force_tought;

    protected bool m_destructing;
    protected bool m_destroyed;
    protected bool m_is_rock;
    protected ManagerAudio.enum_sound_index m_hit_sound = SD_COLLISION_BASIC_FIRST;

    public DataBlock dataBlock => m_data;

    public bool isDestructing => m_destructing;

    public bool isRock => m_is_rock;

    public bool isIce => m_type == DataBlock.enum_type.tough && m_data.world == WORLD_INDEX1_FRIDGE;

    public bool isSpecial => m_type == DataBlock.enum_type.special;

    public ManagerAudio.enum_sound_index hitSound => m_hit_sound;

    /// <summary>False for a block that this ball flies through.</summary>
    public virtual bool willBounce(Ball a_ball) => true;

    /// <summary>Whether the block must go for the level to be won, and this ball can make it go.</summary>
    public virtual bool canGiveVictoryTo(Ball a_ball) =>
        m_type is DataBlock.enum_type.standard or DataBlock.enum_type.simple or DataBlock.enum_type.special;

    public enum_hit_result hit(Ball a_ball)
    {
        if (m_destructing)
            return enum_hit_result.none;

        var result = onHit(a_ball);
        bool breaks = _isBrokenBy(a_ball);
        if (isSpecial)
            a_ball.special(this);
        if (breaks)
            _break(a_ball);
        if (result == enum_hit_result.none)
            return result;

        Game.instance.updateQuestCounter(DataQuest.enum_type.hit, m_data.id, 1);
        Game.instance.shakeBlocks(this);
        return result != enum_hit_result.normal ? result
            : !breaks ? enum_hit_result.hitting
            : m_type != DataBlock.enum_type.standard ? enum_hit_result.breaking
            : m_data.bonus == BONUS_ALWAYS ? enum_hit_result.bonus
            : enum_hit_result.eating;
    }

    /// <summary>Removes the block's object, at once or after it has shrunk away. The level is not told.</summary>
    public virtual void destroy(bool a_immediate)
    {
        if (m_destroyed)
            return;
        m_destroyed = true;
        m_tween_shake?.Kill();
        Tweens.Kill(m_sprite_transform);
        if (a_immediate)
        {
            Node.DestroyNow();
            return;
        }
        m_animator?.Enabled = false;
        m_sprite_transform.TweenScale(0, FX_CLEAR_DURATION).OnComplete(Node.DestroyNow);
    }

    /// <summary>Every clip that breaks a block must end with this, or the block never leaves the level.</summary>
    public void _onAnimDestructComplete() => _destruct(null);

    /// <summary>Shakes the camera as hard as the world says.</summary>
    internal static void shakeScreen() => Primary.instance.shake(Game.instance.dataWorld.shakeStrength);

    protected virtual void onInit() { }

    /// <summary>Runs before the hit is settled.</summary>
    protected virtual enum_hit_result onHit(Ball a_ball) => enum_hit_result.normal;

    /// <summary>False when the kind takes the break into its own hands.</summary>
    protected virtual bool onDestruct(Ball a_ball) => true;

    /// <summary>Runs while the level still counts the block.</summary>
    protected virtual void onDestructed() { }

    /// <summary>Takes the block out of the level.</summary>
    /// <param name="a_ignore">The ball that is hitting it right now, if any.</param>
    protected void _destruct(Ball? a_ignore)
    {
        m_collider.Enabled = false;
        onDestructed();
        Game.instance.updateQuestCounter(DataQuest.enum_type.destroy, m_data.id, 1);
        _stopColliding(a_ignore);
        Game.instance.destroyBlock(this);
        destroy(true);
    }

    /// <summary>Lets balls through from now on, those already aiming here included.</summary>
    /// <param name="a_ignore">The ball that is hitting the block right now, and still bounces off it.</param>
    protected void _stopColliding(Ball? a_ignore)
    {
        m_collider.Enabled = false;
        foreach (var ball in Game.instance.balls)
            ball.blockIsNotColliding(this, a_ignore);
    }

    private bool _isBrokenBy(Ball a_ball) => m_type switch
    {
        DataBlock.enum_type.unbreakable => false,
        _ when m_force_tought != 0 => (m_force_tought & a_ball.toughBreakerMask) != 0,
        DataBlock.enum_type.tough => (m_data.toughMask & a_ball.toughBreakerMask) != 0,
        _ => true,
    };

    private void _break(Ball a_ball)
    {
        m_destructing = true;
        if (m_sprite_crumbs is not null)
            DataMain.instance.game_crumbs_block.spawnBeside(Node).Get<Crumbs>().setSprite(m_sprite_crumbs);
        if (!onDestruct(a_ball))
            return;
        Game.instance.updateQuestCounter(DataQuest.enum_type.eat, m_data.id, 1);
        if (!_tryPlay("destruct"))
            _destruct(a_ball);
    }
}
