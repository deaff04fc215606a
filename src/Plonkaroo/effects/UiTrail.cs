namespace Plonkaroo;

/// <summary>The ribbon behind an object on a <see cref="Curve"/>. It widens sideways from its oldest point.</summary>
public sealed class UiTrail : MeshGraphic
{
    private const float STEP_MIN = 0.05f;

    public Color trailColor = Color.White;

    /// <summary>Half the width at the newest point.</summary>
    public float trailSize = 10;

    private readonly List<Vector2> m_points = [];
    private float m_last_t;

    /// <summary>Records a world position. One too soon after the last is dropped, unless it ends the flight.</summary>
    public void addPoint(Vector2 a_pos, float a_t)
    {
        if (m_points.Count > 0 && a_t - m_last_t < STEP_MIN && a_t != 1)
            return;
        m_last_t = a_t;
        m_points.Add(Node.ToLocal(a_pos));
        SetDirty();
    }

    protected override void BuildMesh(Mesh a_mesh)
    {
        for (int i = 1; i < m_points.Count; i++)
            a_mesh.AddQuad(_edge(i - 1, -1), _edge(i - 1, 1), _edge(i, 1), _edge(i, -1));
    }

    private Vertex _edge(int a_point, int a_side)
    {
        float reach = a_side * trailSize * a_point / (m_points.Count - 1);
        return Mesh.Corner(m_points[a_point] + new Vector2(reach, 0), Vector2.Zero, trailColor);
    }
}
