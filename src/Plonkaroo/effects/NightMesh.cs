using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>The darkness of world 4: it falls after a flicker, and leaves halos around whatever gives light.</summary>
public sealed class NightMesh : Component
{
    private const int HALO_FLOATS = NIGHT_SHADER_ARRAY_SIZE / NIGHT_SHADER_ARRAY_MAX;

    // Added to the progress of a neon block's hit flash, to tell it from a plain strength.
    private const float HIT_STRENGTH = 2;

    private readonly float[] m_halos = new float[NIGHT_SHADER_ARRAY_SIZE];
    private Material m_material = null!;
    private int m_count;
    private float m_starting_timer = NIGHT_START_TIMER;
    private float m_cooldown_glitch_sound;
    private bool m_started;

    /// <summary>Brings the light back, to flicker and fall again.</summary>
    public void startShow() => m_starting_timer = NIGHT_START_TIMER_FIRST;

    protected override void OnCreate()
    {
        var renderer = Node.Get<PaintedRenderer>();
        renderer.Material = m_material = renderer.Material!.Clone();
        renderer.Layer = SortingLayers.SORTING_LAYER_NIGHT;
        renderer.Order = SortingLayers.SORTING_ORDER_NIGHT_BASE;
    }

    // Late, so that the halos lie where things are drawn.
    protected override void OnLateUpdate()
    {
        m_count = 0;
        bool special_ball = _lightBalls();
        float neon_level = _lightBlocks();
        _lightPaddleAndDrops();

        m_starting_timer -= Time.Delta;
        if (m_starting_timer <= 0 && !m_started)
            _startNeons();
        float darkness = m_starting_timer switch
        {
            <= 0 => 1 - (special_ball ? NIGHT_NEON_GLOBAL_SPECIAL : NIGHT_NEON_GLOBAL_DELTA * neon_level),
            > NIGHT_START_TIMER_LAST and <= NIGHT_START_TIMER_FIRST => _flicker(),
            _ => 0,
        };
        if (m_cooldown_glitch_sound > 0)
            m_cooldown_glitch_sound -= Time.Delta;

        m_material.Set("_Color", COLOR_BLACK_TRANSPARENT.WithAlpha(darkness)).Set("_Count", m_count).Set("_Halos", m_halos);
    }

    /// <returns>Whether one of them is special.</returns>
    private bool _lightBalls()
    {
        bool special = false;
        foreach (var ball in Game.instance.balls)
        {
            special |= ball.isSpecial;
            _addHalo(
                ball.Node.Position, new(NIGHT_BALL_RADIUS + (ball.isSpecial ? NIGHT_HALO_SPECIAL_SIZE : NIGHT_HALO_BALL_SIZE)));
        }
        return special;
    }

    /// <returns>The mean light level of the neon blocks.</returns>
    private float _lightBlocks()
    {
        var (level, neons) = (0f, 0);
        foreach (var block in GameW4.instance.blocks)
        {
            var half = new Vector2(block.hWidth, block.hHeight);
            if (block is Block4A neon)
            {
                // A hit's flash, fading back to a plain full light. Only a flash that has not begun to fade (a hit before the
                // night falls) hands over the neon's own strength.
                float strength = neon.borderValue < 1 ? HIT_STRENGTH + neon.borderValue : neon.intensity;
                _addHalo(block.Node.Position, half + new Vector2(neon.radius), strength);
                (level, neons) = (level + neon.status, neons + 1);
            }
            else
            {
                _addHalo(block.Node.Position, half + new Vector2(NIGHT_HALO_BLOCK_SIZE));
            }
        }
        return neons > 0 ? level / neons : 0;
    }

    private void _lightPaddleAndDrops()
    {
        var paddle = Paddle.instance;
        _addHalo(
            new(paddle.Node.X, PADDLE_CENTERY), new(paddle.hsize + paddle.haloRadius, NIGHT_PADDLE_HHEIGHT + paddle.haloRadius));
        foreach (var drop in Game.instance.drops)
            _addHalo(drop.Node.Position, new(NIGHT_BALL_RADIUS + NIGHT_HALO_DROP_SIZE));
    }

    // The last slot is never shown: it takes whatever does not fit.
    private void _addHalo(Vector2 a_position, Vector2 a_radii, float a_strength = 1)
    {
        var centre = (a_position - new Vector2(0, PLAYGROUND_HHEIGHT)) * 0.5f / NIGHT_HSIZE + new Vector2(0.5f);
        ReadOnlySpan<float> halo = [centre.X, centre.Y, a_radii.X, a_radii.Y, a_strength];
        halo.CopyTo(m_halos.AsSpan(m_count * HALO_FLOATS));
        m_count = Math.Min(m_count + 1, NIGHT_SHADER_ARRAY_MAX - 1);
    }

    private void _startNeons()
    {
        m_started = true;
        foreach (var neon in Game.instance.blocks.OfType<Block4A>())
            neon.started = true;
    }

    private float _flicker()
    {
        float darkness = 2 * MathF.Sin(64 * m_starting_timer - 2 * MathF.Sin(32 * m_starting_timer));
        if (darkness < 0 && m_cooldown_glitch_sound <= 0)
        {
            ManagerAudio.instance.playNeonGlitch();
            m_cooldown_glitch_sound = NIGHT_NEON_GLITCH_SOUND_COOLDOWN;
        }
        return MathF.Max(0, darkness);
    }
}
