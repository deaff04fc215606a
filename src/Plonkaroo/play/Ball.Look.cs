/*
 * Turns the ball's state into what the renderer shows. init calls _initLook, which must come
 * before any change of sprite because m_look is null until then. A waiting ball takes its pose
 * from idle; once it flies, _setSquash turns the contact measured by the collision code, or the
 * fading squash on honey, into sprite, offset and scale. _animateFrames runs through the frames of
 * whichever pose is set.
 */
using static Plonkaroo.Global;

namespace Plonkaroo;

// The sprite: its frames, the lean on the paddle and the squash at a surface. The sprite's y axis is the heading.
public sealed partial class Ball
{
    /// <summary>
    /// BallLook builds sprite names from these names and indexes its frames by their values, so a
    /// renamed member needs renamed sprites and the values must run from 0 without gaps.
    /// </summary>
    public enum enum_sprite { none, idle, left, right, move, hit }

    /// <summary>How far ahead of the centre the flying sprite's tip is drawn.</summary>
    private const float MOVE_POSY = 0.89f;

    private readonly Node m_sprite_transform = new("sprite");
    private readonly SpriteRenderer m_renderer = new() { Color = COLOR_WHITE_TRANSPARENT };
    private BallLook m_look = null!;
    private Trail? m_trail;
    private enum_sprite m_sprite;
    private float m_hit_value;
    private int m_animation_frame;
    private float m_animation_timer;

    /// <summary>The lean of a waiting ball: -1, 0 or 1.</summary>
    public int idle
    {
        set
        {
            if (m_on_paddle)
                sprite = value < 0 ? enum_sprite.left : value > 0 ? enum_sprite.right : enum_sprite.idle;
        }
    }

    public enum_sprite sprite
    {
        get => m_sprite;
        set
        {
            m_sprite = value;
            _refreshSprite();
        }
    }

    public int sortingLayer
    {
        get => m_renderer.Layer;
        set => m_renderer.Layer = value;
    }

    public int sortingOrder
    {
        get => m_renderer.Order;
        set => m_renderer.Order = value;
    }

    private void _initLook()
    {
        m_look = isSpecial ? BallLook.ofWorld(Game.instance.dataWorld) : BallLook.ofSkin(PlayerData.instance.skin);
        m_animation_timer = m_look.frameDuration;

        m_trail = m_look.trail.Instantiate(Node).TryGet<Trail>();
        m_trail?.on = !m_on_paddle;

        if (m_on_paddle)
        {
            sprite = enum_sprite.idle;
            m_renderer.TweenAlpha(1, FX_GENERAL_FADE);
        }
        else
        {
            // Sets the flying pose with its offset and scale, which a waiting ball gets only in
            // launch.
            _setSquash(0);
            m_renderer.Color = Color.White;
        }

        if (m_look.shimmers)
            m_sprite_transform.Add<Exclusive>();
    }

    private void _animateFrames()
    {
        if (m_look.frameCount <= 1)
            return;
        // A long frame may use up several durations: with 0.1 on the timer, a duration of 0.1 and
        // a delta of 0.25, it advances two frames and leaves 0.05. The duration must be above
        // zero, or the loop would not end.
        for (m_animation_timer -= Time.Delta; m_animation_timer <= 0; m_animation_timer += m_look.frameDuration)
        {
            m_animation_frame = (m_animation_frame + 1) % m_look.frameCount;
            _refreshSprite();
        }
    }

    private void _refreshSprite() => m_renderer.Sprite = m_look.sprite(m_sprite, m_animation_frame);

    private void _setSquash(float a_value)
    {
        m_hit_value = a_value;
        _setMovingSprite();
    }

    // The flying sprite shortens and widens until it is as long as the squashed one, which then takes over and flattens.
    private void _setMovingSprite()
    {
        float move_radius = m_look.moveRadius, hit_radius = m_look.hitRadius;
        float touch_radius = move_radius + (move_radius - hit_radius) * BALL_TOUCH_RADIUS_RATIO;
        // Both sprites are drawn this long at the change-over. With radii of 2 and 1 and a switch
        // radius of 1.5, the flying one is scaled to 0.75 and the squashed one to 1.5.
        float switch_radius = (move_radius + hit_radius) * BALL_SWITCH_RADIUS_RATIO;

        var scale = Vector2.One;
        if (m_hit_value >= BALL_MOVE_HIT_LIMIT)
        {
            float share = (m_hit_value - BALL_MOVE_HIT_LIMIT) * BALL_MOVE_HIT_LIMIT_INVH;
            scale.Y = float.Lerp(switch_radius, BALL_SQUEEZE_RADIUS, share) / hit_radius;
        }
        else if (m_hit_value > 0)
        {
            float share = m_hit_value * BALL_MOVE_HIT_LIMIT_INVM;
            scale.X = float.Lerp(1, BALL_SWITCH_SCALEX, share);
            scale.Y = float.Lerp(touch_radius, switch_radius, share) / move_radius;
        }

        sprite = m_hit_value < BALL_MOVE_HIT_LIMIT ? enum_sprite.move : enum_sprite.hit;
        m_sprite_transform.Y = float.Lerp(MOVE_POSY, BALL_HIT_POSY, m_hit_value);
        m_sprite_transform.Scale = scale;
    }
}
