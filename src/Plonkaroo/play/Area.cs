namespace Plonkaroo;

/// <summary>A circle of the playfield that watches the balls. The level checks it at every fixed step.</summary>
public sealed class Area
{
    public enum enum_type { none, circle }

    public delegate void ballEventFunction(Ball a_ball);

    private static int m_global_uid;

    private enum_type m_type;
    private Vector2 m_position;
    private float m_radius;
    private int m_inside;

    /// <summary>True when the first ball comes in, false when the last one leaves.</summary>
    public event Global.boolEventFunction? inside;

    /// <summary>Raised at every check for each ball inside, not only for one that has just come in.</summary>
    public event ballEventFunction? ballEnter;

    public int uid { get; } = m_global_uid++;

    /// <summary>A circle where <paramref name="a_parent"/> is now. It does not follow it.</summary>
    public static Area createCircle(Node a_parent, float a_radius)
    {
        var area = new Area { m_position = a_parent.Position };
        area.setRadius(a_radius);
        return area;
    }

    public void setRadius(float a_radius)
    {
        m_type = enum_type.circle;
        m_radius = a_radius;
    }

    public void checkBalls(List<Ball> a_balls)
    {
        if (m_type == enum_type.none)
            return;

        bool was_occupied = m_inside > 0;
        float reach = m_radius + Global.BALL_RADIUS;
        m_inside = 0;
        foreach (var ball in a_balls)
        {
            if (Vector2.DistanceSquared(ball.Node.Position, m_position) >= reach * reach)
                continue;
            m_inside++;
            ballEnter?.Invoke(ball);
        }

        if (was_occupied != m_inside > 0)
            inside?.Invoke(!was_occupied);
    }
}
