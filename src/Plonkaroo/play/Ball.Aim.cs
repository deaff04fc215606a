using static Plonkaroo.Global;

namespace Plonkaroo;

// Finding the blocks that the ball will hit next.
public sealed partial class Ball
{
    private const int MAX_CONTACTS = 3;
    private const float FAR = 999;

    // Rounding must not make a surface that the ball runs along seem to face it, or the ball would bounce there for ever.
    private const float MIN_FACING = 1e-4f;

    private readonly CastHit[] m_hits = new CastHit[MAX_CONTACTS];
    private readonly Block[] m_collide_blocks = new Block[MAX_CONTACTS];
    private readonly Predicate<CastHit> m_is_ahead;
    private int m_collide_blocks_count;
    private bool m_contact_next_bounce;
    private Vector2 m_contact_next_pos;
    private Vector2 m_contact_next_normal;

    /// <summary>The reverse of the heading at the time of the cast; zero without a target.</summary>
    private Vector2 m_contact_next_dist;

    private float m_next_block_dist = FAR;

    /// <summary>Whether the ball is about to hit all the blocks that are left, and win by it.</summary>
    public bool willEndSoon
    {
        get
        {
            bool near = Node.Active && m_next_block_dist < FX_SLOW_MOTION_DIST;
            if (!near || Game.instance.blocksRemaining != m_collide_blocks_count)
                return false;
            foreach (var block in targets)
            {
                if (!block.canGiveVictoryTo(this))
                    return false;
            }
            return true;
        }
    }

    private ReadOnlySpan<Block> targets => m_collide_blocks.AsSpan(0, m_collide_blocks_count);

    /// <summary>Aims anew when the target has stopped being solid, unless it was this ball that caused it.</summary>
    public void blockIsNotColliding(Block a_block, Ball? a_ball)
    {
        if (this != a_ball && targets.Contains(a_block))
            _raycastBlock();
    }

    public void updateWithNewCollider() => _raycastBlock();

    private void _raycastBlock() => _raycastBlock(m_pos);

    private void _raycastBlock(Vector2 a_from)
    {
        int count = Physics.CircleCast(_toWorld(a_from), BALL_RADIUS, m_dir, LAYER_BLOCK_MASK, m_hits, m_is_ahead);
        m_next_block_dist = FAR;
        m_collide_blocks_count = 0;
        m_contact_next_dist = Vector2.Zero;
        if (count == 0)
            return;

        var nearest = m_hits[0];
        foreach (var hit in m_hits.AsSpan(0, count))
        {
            if (Vector2.DistanceSquared(hit.Centroid, nearest.Centroid) < BLOCK_CONTACT_DIST2)
                m_collide_blocks[m_collide_blocks_count++] = _blockOf(hit);
        }
        m_contact_next_pos = a_from + m_dir * nearest.Distance;
        m_contact_next_normal = nearest.Normal;
        m_contact_next_dist = -m_dir;
        m_contact_next_bounce = m_collide_blocks[0].willBounce(this);
    }

    // A block that the ball is already crossing must not hide the solid ones behind it.
    private bool _isAhead(CastHit a_hit) =>
        -Vector2.Dot(a_hit.Normal, m_dir) > MIN_FACING && (a_hit.Distance > 0 || _blockOf(a_hit).willBounce(this));

    private Vector2 _toWorld(Vector2 a_pos) => Node.Parent?.ToWorld(a_pos) ?? a_pos;

    private static Block _blockOf(CastHit a_hit) => a_hit.Collider.Node.Get<Block>();
}
