/*
 * Runs the paddle's three timed states. lightOn, _freeze and _honey each raise a flag and set a
 * full timer, so a repeat starts the time again; _updateStates counts down and ends a state at
 * zero with its sound. _clearStates ends all three silently. The balls hanging on threads are kept
 * in m_honeyeds: honeyBall adds one, unhoneyBall drops it when its thread snaps, and _endHoney
 * frees the rest.
 */
using static Plonkaroo.Global;

namespace Plonkaroo;

// Frozen, honeyed and lit: three independent states, each of which ends when its own timer runs out.
public sealed partial class Paddle
{
    private readonly List<Ball> m_honeyeds = [];
    private bool m_freeze;
    private float m_freeze_timer;
    private bool m_honeyed;
    private float m_honeyed_timer;
    private bool m_enlighted;
    private float m_enlighted_timer;
    private float m_haloRadius = NIGHT_HALO_PADDLE_SMALL_SIZE;
    private Tween? m_tween_lighton;

    /// <summary>The speed at which a frozen paddle follows the finger; at 0 it jumps there.</summary>
    private float m_follow_effect;

    public bool isFrozen => m_freeze;

    public bool isHoneyed => m_honeyed;

    public bool isEnlighted => m_enlighted;

    /// <summary>The reach of the paddle's light in the night.</summary>
    public float haloRadius => m_haloRadius;

    /// <summary>Takes effect at the next frame, as do <see cref="unhoney"/> and <see cref="lightOff"/>.</summary>
    public void unfreeze() => m_freeze_timer = 0;

    /// <summary>
    /// Does nothing to a paddle without honey, since _honey sets the timer anew.
    /// </summary>
    public void unhoney() => m_honeyed_timer = 0;

    public void lightOff() => m_enlighted_timer = 0;

    public void lightOn()
    {
        m_enlighted = true;
        m_enlighted_timer = NIGHT_ENLIGHT_DURATION;
        Game.instance.updateQuestCounter(DataQuest.enum_type.paddle_neon, "", 1);
        _updateOverlay("paddle_neon");
        m_animator.SetBool("enlighted", true);
        m_animator.SetTrigger("enlighten");
        _tweenHalo(NIGHT_HALO_PADDLE_BIG_SIZE);
    }

    public void honeyBall(Ball a_ball)
    {
        // A second call would list the ball twice and give it a second mesh.
        if (a_ball.honeyed)
            return;
        Game.instance.updateQuestCounter(DataQuest.enum_type.honey_glue, "", 1);
        // Reads the node and not the ball's own position, so the node must be up to date;
        // _collidePaddle sets it before it reports the hit.
        a_ball.addHoney(a_ball.Node.X - pos);
        m_honeyeds.Add(a_ball);
    }

    public void unhoneyBall(Ball a_ball)
    {
        a_ball.removeHoney();
        m_honeyeds.Remove(a_ball);
    }

    private void _freeze()
    {
        m_freeze = true;
        m_freeze_timer = DataGame.instance.w2PaddleFreezeDuration;
        m_follow_effect = DataGame.instance.w2PaddleFreezeAmount;
        _updateOverlay("paddle_freeze");
        m_animator.SetBool("frozen", true);
        m_animator.SetTrigger("freeze");
        ManagerAudio.instance.playSound(SD_PADDLE_FREEZE);
    }

    private void _honey()
    {
        m_honeyed = true;
        m_honeyed_timer = PADDLE_HONEY_DURATION;
        _updateOverlay("paddle_honey");
        m_animator.SetBool("honeyed", true);
        m_animator.SetTrigger("honey");
        ManagerAudio.instance.playSound(SD_PADDLE_HONEY);
    }

    private void _updateStates()
    {
        // The timer runs only while the flag is set, because && stops at a false m_freeze. The
        // same holds for the two states below.
        if (m_freeze && (m_freeze_timer -= Time.Delta) <= 0)
        {
            _endFreeze();
            ManagerAudio.instance.playSound(SD_PADDLE_UNFREEZE);
            DataMain.instance.game_paddle_unfreeze.spawnBeside(Node, new Vector2(pos, PADDLE_TOP));
        }

        if (m_honeyed && (m_honeyed_timer -= Time.Delta) <= 0)
        {
            _endHoney();
            ManagerAudio.instance.playSound(SD_PADDLE_UNHONEY);
            DataMain.instance.game_crumbs_honey.spawnBeside(Node, new Vector2(pos, PADDLE_TOP));
        }

        if (m_enlighted && (m_enlighted_timer -= Time.Delta) <= 0)
        {
            _endLight();
            ManagerAudio.instance.playSound(SD_PADDLE_NEON_OFF);
            _tweenHalo(NIGHT_HALO_PADDLE_SMALL_SIZE);
        }
    }

    private void _clearStates()
    {
        _endFreeze();
        _endHoney();
        _endLight();
        // A tween still running would overwrite the radius set next.
        m_tween_lighton?.Kill();
        m_haloRadius = NIGHT_HALO_PADDLE_SMALL_SIZE;
    }

    private void _endFreeze()
    {
        m_freeze = false;
        m_follow_effect = 0;
        m_animator.SetBool("frozen", false);
    }

    private void _endHoney()
    {
        m_honeyed = false;
        m_animator.SetBool("honeyed", false);
        // Calls removeHoney and not unhoneyBall, which would take balls out of the list during the
        // loop and make foreach throw.
        foreach (var ball in m_honeyeds)
            ball.removeHoney();
        m_honeyeds.Clear();
    }

    private void _endLight()
    {
        m_enlighted = false;
        m_animator.SetBool("enlighted", false);
    }

    private void _tweenHalo(float a_radius)
    {
        // Two live tweens would both write m_haloRadius. The new one starts from the present
        // value, so a paddle lit again while its halo shrinks grows from there.
        m_tween_lighton?.Kill();
        m_tween_lighton = Tween.To(() => m_haloRadius, value => m_haloRadius = value, a_radius, NIGHT_PADDLE_REBOOST_DURATION)
            .SetEase(Helpers.easeElastic)
            .SetTarget(this);
    }

    private void _updateOverlay(string a_name)
    {
        // Without the sprite the overlay stays as it was.
        if (Worlds.instance.getCachedSpriteFromMain(a_name) is not { } sprite)
            return;
        m_overlay.show(sprite);
        m_overlay.stretchTo(m_size);
    }
}
