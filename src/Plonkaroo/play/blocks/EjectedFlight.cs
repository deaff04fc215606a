using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>The spinning flight of a block that a special ball has knocked off the field.</summary>
internal sealed class EjectedFlight
{
    /// <summary>How many hits of a special ball it takes.</summary>
    public const int LIVES = 2;

    private readonly Node m_block;
    private readonly Vector2 m_speed_position;
    private readonly float m_speed_rotation;

    /// <summary>The block takes the ball's heading, spins as the blow was off centre, and is drawn on top.</summary>
    public EjectedFlight(Node a_block, Ball a_ball)
    {
        m_block = a_block;
        m_speed_position = a_ball.dir * SPEED_EJECT_TRANSLATION;
        var lever = a_block.WorldPosition - a_ball.Node.WorldPosition;
        m_speed_rotation = a_ball.dir.Y * lever.X - a_ball.dir.X * lever.Y < 0 ? SPEED_EJECT_ROTATION : -SPEED_EJECT_ROTATION;

        int order = SortingLayers.SORTING_ORDER_BLOCK_EJECT;
        foreach (var renderer in a_block.GetAll<SpriteRenderer>(includeInactive: true))
            renderer.Order = order++;
    }

    /// <summary>Flies on for a frame; false once the block is well out of sight.</summary>
    public bool advance()
    {
        m_block.Rotation += m_speed_rotation * Time.Delta;
        m_block.Position += m_speed_position * Time.Delta;
        var reach = Vector2.Abs(m_block.WorldPosition);
        return reach.X <= Primary.instance.orthographicWidth + MARGIN_EJECT
            && reach.Y <= Primary.instance.orthographicHeight + MARGIN_EJECT;
    }
}
