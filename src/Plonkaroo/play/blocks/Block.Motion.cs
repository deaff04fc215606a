using static Plonkaroo.Global;

namespace Plonkaroo;

// How a block's sprite moves: the entry, the shake and the frames.
public partial class Block
{
    /// <summary>Whether a hit on a neighbour shakes this block.</summary>
    protected bool m_shake = true;

    /// <summary>Seconds per frame; at 0 the frames do not run by themselves.</summary>
    protected float m_frame_animation;

    protected float m_frame_time;
    protected int m_frame_index;

    private Vector2 m_sprite_origin;
    private Sequence? m_tween_shake;

    /// <summary>How far the block has popped in.</summary>
    public float spriteScale => m_sprite_transform?.Scale.X ?? 0;

    /// <param name="a_zfactor">One over the number of blocks in the level.</param>
    public void pop(Sequence a_seq, float a_zfactor) => a_seq.Insert(
        Rng.Value() * FX_BLOCK_POP_DELAY_RANDOM + m_z * FX_BLOCK_POP_DELAY_Z * a_zfactor + FX_BLOCK_POP_DELAY_MIN,
        m_sprite_transform.TweenScale(1, FX_BLOCK_POP_DURATION).SetEase(Helpers.easeElastic));

    public void shake(Block a_origin, float a_strength)
    {
        if (m_shake)
            _shake(a_strength);
    }

    protected override void OnUpdate()
    {
        if (m_destroyed || m_frame_animation <= 0 || (m_frame_time -= Time.Delta) >= 0)
            return;
        m_frame_time = m_frame_animation;
        _showFrame((m_frame_index + 1) % m_frames.Length);
    }

    protected void _showFrame(int a_index) => m_renderer.Sprite = m_frames[m_frame_index = a_index];

    protected void _shake(float a_strength)
    {
        if (m_destructing || m_destroyed)
            return;
        m_tween_shake?.Kill();
        m_tween_shake = new Sequence();
        m_tween_shake.SetId($"shake_block_{m_id}");

        float reach = a_strength * FX_SKAKE_BLOCK_STRENGTH;
        for (int i = 0; i < FX_SKAKE_BLOCK_COUNT; i++, reach *= FX_SKAKE_BLOCK_FACTOR)
        {
            var offset = new Vector2(Rng.Range(-reach, reach), Rng.Range(-reach, reach));
            m_tween_shake.Append(m_sprite_transform.TweenPosition(m_sprite_origin + offset, FX_SKAKE_BLOCK_DURATION));
        }
        m_tween_shake.Append(m_sprite_transform.TweenPosition(m_sprite_origin, FX_SKAKE_BLOCK_DURATION));
    }

    /// <summary>Wakes the animator with a trigger; false when the block has no clip for it.</summary>
    protected bool _tryPlay(string a_trigger)
    {
        if (m_animator is null || !m_animator.HasParameter(a_trigger))
            return false;
        m_animator.Enabled = true;
        m_animator.SetTrigger(a_trigger);
        return true;
    }
}
