/*
 * Turns hits into honey by way of the animation: onHit sets the "hit" trigger, and the clip calls
 * drops, which throws the drops through BlockD. The first special hit takes a life and marks the
 * next spill as a special one. The second returns before the trigger and starts an EjectedFlight,
 * which OnUpdate advances until it ends and the block destructs.
 */
using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>The garden's hive. Every hit spills honey; a special ball cracks it, and the next knocks it away.</summary>
public sealed class Block3B() : BlockD(Drop.enum_effect.honey, "3S")
{
    // Degrees from straight down, to either side: honey leaves sideways and upwards.
    private const float SPILL_ANGLE_MIN = 45;
    private const float SPILL_ANGLE_MAX = 165;

    private EjectedFlight? m_flight;
    private int m_life = EjectedFlight.LIVES;
    /// <summary>
    /// Set by a special hit and cleared by the next spill, so it enlarges one spill only.
    /// </summary>
    private bool m_special_drops;

    protected override Template dropTemplate => DataMain.instance.game_drop_honey;

    protected override float dropSpeed => SPEED_DROP_HONEY;

    /// <summary>Called by the hive's clip.</summary>
    public void drops()
    {
        int count = m_special_drops ? SPECIAL_HONEY_DROPS : 1 + Rng.Int(0, MAX_HONEY_DROPS);
        m_special_drops = false;
        for (int i = 0; i < count; i++)
        {
            // 90 throws to the right, -90 to the left, and 165 almost straight up. The angle is
            // never 0, so the drop's node is turned and the drop flies under gravity.
            float angle = Rng.Range(SPILL_ANGLE_MIN, SPILL_ANGLE_MAX) * (Rng.Value() < 0.5f ? -1 : 1);
            _throwDrop(angle, Rng.Range(MIN_RADIUS_HONEY, MAX_RADIUS_HONEY), Rng.Range(MIN_HONEY_SCALE, MAX_HONEY_SCALE));
        }
    }

    protected override void onInit()
    {
        m_shake = false;
        m_animator?.SetInt("life", m_life);
    }

    protected override enum_hit_result onHit(Ball a_ball)
    {
        if (a_ball.isSpecial)
        {
            if (m_life < EjectedFlight.LIVES)
            {
                _eject(a_ball);
                return enum_hit_result.eating;
            }
            m_animator?.SetInt("life", --m_life);
            _shake(1);
            m_special_drops = true;
        }
        m_animator?.SetTrigger("hit");
        ManagerAudio.instance.playHiveCollision();
        return enum_hit_result.normal;
    }

    protected override void OnUpdate()
    {
        if (!Primary.gateOpen || m_destructing || m_destroyed)
            return;
        base.OnUpdate();
        // True only for a flight that has ended; with no flight the left side is null.
        if (m_flight?.advance() == false)
            _destruct(null);
    }

    private void _eject(Ball a_ball)
    {
        if (m_flight is not null)
            return;
        shakeScreen();
        ManagerAudio.instance.playSound(SD_HIVE_EJECTED);
        _stopColliding(a_ball);
        // A sprite without an "eject" node simply skips this.
        m_sprite_transform.Find("eject")?.Active = true;
        m_flight = new EjectedFlight(Node, a_ball);
    }
}
