namespace Plonkaroo;

/// <summary>The thread of honey between the paddle and a glued ball, in the playfield's space.</summary>
public sealed class HoneyMesh : Component
{
    private MeshRenderer m_renderer = null!;

    /// <param name="a_left">The paddle's left edge, within which the foot of the thread is kept.</param>
    /// <param name="a_dir">The ball's direction.</param>
    public void update(Vector2 a_bottom, Vector2 a_top, float a_hwidth, float a_left, float a_right, Vector2 a_dir)
    {
        float foot = a_bottom.X - a_hwidth < a_left ? a_left + a_hwidth : MathF.Min(a_bottom.X, a_right - a_hwidth);
        float slant = (a_dir.Y > 0 ? -a_dir.X : a_dir.X) * a_hwidth;
        float reach = MathF.Abs(a_dir.Y) * a_hwidth;

        m_renderer.Mesh.Clear();
        m_renderer.Mesh.AddQuad(
            Mesh.Corner(new(foot - a_hwidth, a_bottom.Y), new(0, 0), Color.White),
            Mesh.Corner(new(foot + a_hwidth, a_bottom.Y), new(1, 0), Color.White),
            Mesh.Corner(a_top + new Vector2(reach, MathF.Max(slant, 0)), new(1, 1), Color.White),
            Mesh.Corner(a_top - new Vector2(reach, MathF.Min(slant, 0)), new(0, 1), Color.White));
    }

    protected override void OnCreate() => m_renderer = Node.Add(new MeshRenderer
    {
        Material = DataMain.instance.mat_honey,
        Layer = SortingLayers.SORTING_LAYER_PADDLE,
        Order = SortingLayers.SORTING_ORDER_PADDLE_OVERLAY2,
    });
}
