namespace Plonkaroo.Engine;

/// <summary>
/// A streak along the way that its node has just come, narrowing and fading with age. The top of the material's main sprite lies
/// at the node.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private const int MostPoints = 96;
    private const float ShortestStep = 0.001f;

    // Oldest first.
    private readonly List<(Vector2 Position, double Time)> _points = new(MostPoints);
    private readonly Mesh _mesh = new();

    /// <summary>How long a point of the streak lasts.</summary>
    public float Seconds { get; init; } = 0.2f;

    public float Width { get; init; } = 0.5f;

    public Color Color { get; init; } = Color.White;

    public bool Emitting { get; set; } = true;

    protected internal override Texture? Texture => Material?.MainSprite?.Texture;

    protected override void OnDisable()
    {
        base.OnDisable();
        _points.Clear();
    }

    protected override void OnLateUpdate()
    {
        // The oldest point is kept while its segment still has a young end.
        while (_points.Count >= MostPoints || (_points.Count > 0 && Life(Math.Min(1, _points.Count - 1)) == 0))
            _points.RemoveAt(0);

        // In slow motion, frames come far closer together than the streak needs points: the newest one moves instead.
        if (Emitting && _points.Count > 1 && Time.Now - _points[^2].Time < Seconds * 4 / MostPoints)
            _points.RemoveAt(_points.Count - 1);
        if (Emitting)
            _points.Add((Node.WorldPosition, Time.Now));
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        _mesh.Clear();
        for (int i = 1; i < _points.Count; i++)
        {
            var along = _points[i].Position - _points[i - 1].Position;
            if (along.Length() < ShortestStep)
                continue;
            var across = Vector2.Normalize(new Vector2(-along.Y, along.X));
            _mesh.AddQuad(Corner(i - 1, across, 0), Corner(i - 1, -across, 1), Corner(i, -across, 1), Corner(i, across, 0));
        }
        _mesh.Draw(list, worldToScreen, Material?.MainSprite, Material);
    }

    private float Life(int point) => MathF.Max(0, 1 - (float)(Time.Now - _points[point].Time) / Seconds);

    private Vertex Corner(int point, Vector2 side, float u)
    {
        float life = Life(point);
        return Mesh.Corner(
            _points[point].Position + side * (Width / 2 * life), new Vector2(u, life), Color.WithAlpha(Color.A * life));
    }
}
