/*
 * Reacts to balls through two channels. Two circular areas registered with the game raise events,
 * one telling whether a ball is within reach and the other handing over the ball to catch, while
 * solid hits arrive in onHit and matter only for special balls. A caught ball stays hidden in
 * m_ball while OnUpdate spins the head, until _throw releases it. Once a second special hit has
 * created m_flight, OnUpdate moves the block along that flight and destructs it when the flight
 * ends.
 */
using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>
/// The garden's flower. Standard balls fly through it, and one that reaches its heart is swallowed, spun and thrown out anew.
/// A special ball strips its petals, and the next one knocks it off the field.
/// </summary>
public sealed class Block3A : Block
{
    /// <summary>The ball is thrown once the head turns by fewer degrees a second than this.</summary>
    private const float THROW_SPEED = 5;

    private Area? m_area_inside;
    private Area? m_area_capture;
    private EjectedFlight? m_flight;
    private int m_life = EjectedFlight.LIVES;

    /// <summary>Seconds before the flower can catch again, or mind a ball getting away.</summary>
    private float m_cooldown;

    private Node m_flower = null!;
    private Ball? m_ball;
    private float m_capture_factor;
    private float m_capture_time;

    /// <summary>
    /// Must agree with onHit, which answers none for the balls that pass through here.
    /// </summary>
    public override bool willBounce(Ball a_ball) => a_ball.isSpecial;

    public override void destroy(bool a_immediate)
    {
        removeAreas();
        base.destroy(a_immediate);
    }

    public void removeAreas()
    {
        // _eject may already have removed the areas before destroy calls this again; the cleared
        // fields make the second call do nothing.
        if (m_area_inside is null || m_area_capture is null)
            return;
        m_area_inside.inside -= _insideArea;
        m_area_capture.ballEnter -= _captureBall;
        Game.instance.removeArea(m_area_inside);
        Game.instance.removeArea(m_area_capture);
        m_area_inside = m_area_capture = null;
    }

    protected override void onInit()
    {
        m_shake = false;
        m_animator?.SetInt("life", m_life);
        m_flower = m_sprite_transform["top"];
        m_area_inside = Area.createCircle(Node, FLOWER_AREA_INSIDE);
        m_area_inside.inside += _insideArea;
        m_area_capture = Area.createCircle(Node, FLOWER_AREA_CAPTURE);
        m_area_capture.ballEnter += _captureBall;
        Game.instance.addArea(m_area_inside);
        Game.instance.addArea(m_area_capture);
    }

    protected override enum_hit_result onHit(Ball a_ball)
    {
        if (!a_ball.isSpecial)
            return enum_hit_result.none;
        // Lives start at 2: the first special hit finds 2 and leaves 1, the second finds 1 and
        // ejects.
        if (m_life < EjectedFlight.LIVES)
        {
            _eject(a_ball);
            return enum_hit_result.eating;
        }
        m_animator?.SetInt("life", --m_life);
        _shake(1);
        DataMain.instance.game_fx_petals.spawnBeside(Node);
        return enum_hit_result.normal;
    }

    protected override void OnUpdate()
    {
        if (!Primary.gateOpen || m_destructing || m_destroyed)
            return;
        base.OnUpdate();
        // Without a flight the comparison is null == false, which is false, so the branches below
        // still run.
        if (m_flight?.advance() == false)
            _destruct(null);
        else if (m_ball is not null)
            _spin();
        else if (m_cooldown > 0)
            m_cooldown -= Time.Delta;
    }

    private void _insideArea(bool a_inside)
    {
        // A caught ball leaves m_cooldown above 0 until some time after its throw, so its own
        // departure is not counted as a near miss.
        if (!a_inside && m_cooldown <= 0)
        {
            Game.instance.updateQuestCounter(DataQuest.enum_type.flower_near, "", 1);
            ManagerAudio.instance.playFlowerAlmost();
            m_animator?.SetTrigger("sad");
        }
        m_animator?.SetBool("inside", a_inside);
    }

    private void _captureBall(Ball a_ball)
    {
        if (m_ball is not null || m_cooldown > 0)
            return;
        ManagerAudio.instance.playSound(SD_FLOWER_CATCH);
        ManagerAudio.instance.playFlowerRotate();
        m_animator?.SetBool("capture", true);
        m_ball = a_ball;
        m_ball.Node.Active = false;
        // Stays at its full value while the ball is held, because OnUpdate counts it down only
        // once m_ball is null.
        m_cooldown = FLOWER_CAPTURE_COOLDOWN;
        m_flower.Rotation = Rng.Int(0, 360);
        m_capture_time = Rng.Range(TIME_CAPTURE_MIN, TIME_CAPTURE_MAX);
        // The inverse of the whole duration, so that multiplying by the time left gives the share
        // left, from 1 down to 0.
        m_capture_factor = 1 / m_capture_time;
    }

    private void _spin()
    {
        m_capture_time = MathF.Max(m_capture_time - Time.Delta, 0);
        float vigour = m_capture_factor * m_capture_time;
        // The head shrinks quickly at first, then more gently: halfway through, vigour is 0.5 and
        // 0.75 of the contraction is already reached.
        m_flower.Scale = new Vector2(1 - FLOWER_SCALE_CONTRACT * (1 - vigour * vigour));
        m_flower.Rotation += vigour * SPEED_CAPTURE * Time.Delta;
        // The clamp to 0 above guarantees that the speed ends up below the threshold, so a ball
        // cannot be held forever.
        if (vigour * SPEED_CAPTURE < THROW_SPEED)
            _throw();
    }

    private void _throw()
    {
        m_animator?.SetBool("capture", false);
        ManagerAudio.instance.playSound(SD_FLOWER_THROW);
        // The held ball may have been destroyed meanwhile; the flower is reset all the same. The
        // throw angle comes from the head, so it must be read before the rotation returns to 0.
        if (m_ball is { IsAlive: true } ball)
        {
            ball.throwFrom(Node.Position, m_flower.Rotation + FLOWER_ANGLE_OFFSET);
            ball.Node.Active = true;
        }
        m_ball = null;
        m_flower.Rotation = 0;
        m_flower.Scale = Vector2.One;
    }

    private void _eject(Ball a_ball)
    {
        if (m_flight is not null)
            return;
        shakeScreen();
        m_animator?.SetBool("inside", false);
        ManagerAudio.instance.playFlowerEjected();
        // A held ball is inactive and only _throw wakes it, so it must be let go before the flower
        // leaves.
        if (m_ball is not null)
            _throw();
        removeAreas();
        _stopColliding(a_ball);
        m_animator?.SetInt("life", 0);
        m_flight = new EjectedFlight(Node, a_ball);
    }
}
