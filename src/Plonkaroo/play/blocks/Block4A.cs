using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>The night's neon block. Its light fades slowly, flickers when dim, and is rekindled by every hit.</summary>
public sealed class Block4A : Block
{
    private float m_status = 1;
    private bool m_darken = true;
    private bool m_started;
    private float m_radius;
    private float m_strength;

    /// <summary>Seconds of full light left after a special ball's hit.</summary>
    private float m_cooldown;

    private Tween? m_tween_reboost;
    private float m_border_value;

    /// <summary>Seconds until the next flicker is over.</summary>
    private float m_timer_glitch;

    /// <summary>The light level, from 0 to 1.</summary>
    public float status => m_status;

    public float radius => m_status * m_radius + NIGHT_HALO_BLOCK_SIZE;

    /// <summary>1, but for the moments of a flicker.</summary>
    public float intensity => m_strength;

    /// <summary>The flash of a hit, falling from 1 to 0.</summary>
    public float borderValue => m_border_value * m_border_value;

    /// <summary>The light only begins to fade once the darkness has fallen.</summary>
    public bool started
    {
        set => m_started = value;
    }

    protected override void onInit()
    {
        // The shader blends the dark frame with the lit one. Its values ride on the vertices rather than on a copy of the
        // material, so that all the neon blocks of a level are one draw call.
        m_renderer.Material = DataMain.instance.mat_neon_sprite;
        if (m_frames is [{ } dark, { } lit, ..])
            m_renderer.Data = new Vector4(lit.Uv.Min - dark.Uv.Min, 0, 0);
        _setStrength(1);
        _resetGlitch();
        m_radius = NIGHT_NEON_RADIUS[Array.IndexOf(NIGHT_NEON_BLOCKS, m_data.id)];
    }

    protected override enum_hit_result onHit(Ball a_ball)
    {
        float target = 1;
        if (a_ball.isSpecial)
        {
            m_cooldown = NIGHT_REBOOST_COOLDOWN;
            m_hit_sound = SD_NEON_COLLISION_SPECIAL_FIRST;
            DataMain.instance.game_fx_ball_sp4.spawnBeside(a_ball.Node, (a_ball.Node.Position + Node.Position) / 2);
        }
        else
        {
            m_hit_sound = SD_NEON_COLLISION_NORMAL_FIRST;
            target = MathF.Min(m_status + NIGHT_NEON_REBOOST / m_radius, 1);
        }

        m_darken = false;
        _setStrength(1);
        m_tween_reboost?.Kill();
        m_tween_reboost = Tween.To(() => m_status, value => m_status = value, target, NIGHT_REBOOST_DURATION)
            .SetEase(Helpers.easeElastic)
            .SetTarget(this)
            .OnComplete(() => m_darken = true);
        m_border_value = 1;
        return enum_hit_result.normal;
    }

    protected override void OnUpdate()
    {
        if (!m_started || !Primary.gateOpen)
            return;
        m_border_value = MathF.Max(m_border_value - NIGHT_BORDER_SPEED * Time.Delta, 0);
        if (m_cooldown > 0)
            m_cooldown -= Time.Delta;
        else if (m_darken)
            m_status = MathF.Max(m_status - NIGHT_NEON_SPEED * Time.Delta, 0);

        if (m_darken && m_status < NIGHT_NEON_GLITCH_START)
            _flicker();
    }

    private void _flicker()
    {
        m_timer_glitch -= Time.Delta;
        if (m_timer_glitch <= 0)
        {
            _setStrength(1);
            _resetGlitch();
        }
        else if (m_timer_glitch < NIGHT_NEON_GLITCH_DURATION)
        {
            double now = Time.UnscaledNow;
            _setStrength((float)(Math.Sin(32 * now - 2 * Math.Sin(16 * now)) + 1) / 2);
        }
    }

    private void _resetGlitch() => m_timer_glitch =
        NIGHT_NEON_GLITCH_MIN + Rng.Value() * (m_status * NIGHT_NEON_GLITCH_RAND_DELTA + NIGHT_NEON_GLITCH_RAND_MIN);

    private void _setStrength(float a_strength)
    {
        m_strength = a_strength;
        m_renderer.Data = m_renderer.Data with { Z = a_strength };
    }
}
