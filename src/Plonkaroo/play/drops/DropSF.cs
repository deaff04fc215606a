/*
 * Aims at one block when it starts to fall, and freezes it once it has sunk to that block's top
 * edge. The target is chosen again whenever it is removed or reached.
 */
namespace Plonkaroo;

/// <summary>A snowflake. It freezes the first block it can land on, or else the paddle.</summary>
public sealed class DropSF : Drop
{
    private Block2? m_collision;

    public override void initDown(Vector2 a_pos, float a_speed, enum_type a_type, enum_effect a_effect)
    {
        base.initDown(a_pos, a_speed, a_type, a_effect);
        GameW2.instance.addSnowflake(this);
        checkCollision();
    }

    /// <summary>Aims at the highest block below that can freeze.</summary>
    public void checkCollision()
    {
        m_collision = null;
        foreach (var block in GameW2.instance.frozables)
        {
            // With no target yet the bar is 0, so a block at height 0 or below is never chosen. Of
            // blocks at 3 and 5, the one at 5 wins in either order.
            if (_canFreeze(block) && _isAbove(block) && block.Node.Y > (m_collision?.Node.Y ?? 0))
                m_collision = block;
        }
    }

    public void removeCollisionWith(Block2 a_block)
    {
        if (m_collision == a_block)
            checkCollision();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isMoving || m_collision is not { } block || Node.Y > block.Node.Y + block.hHeight)
            return;
        if (_canFreeze(block))
        {
            GameW2.instance.addFrozen(block);
            _hit();
        }
        // Also reached when the target can no longer freeze: the flake then aims at another block.
        checkCollision();
    }

    protected override void _destruct(bool a_hit)
    {
        base._destruct(a_hit);
        GameW2.instance.removeSnowflake(this);
    }

    private static bool _canFreeze(Block2 a_block) => !a_block.isDestructing && !a_block.isFrozen;

    /// <summary>
    /// Counts a block until the flake's centre sinks below its bottom edge.
    /// </summary>
    private bool _isAbove(Block2 a_block) =>
        MathF.Abs(Node.X - a_block.Node.X) <= a_block.hWidth + Global.SNOWFLAKE_RADIUS
        && a_block.Node.Y - a_block.hHeight <= Node.Y;
}
