namespace Plonkaroo;

/// <summary>A trail that lays out its own quads in the world, at every frame of open play. A step allocates nothing.</summary>
public abstract class MeshTrail : Trail
{
    /// <summary>The number of elements.</summary>
    public int count;

    private MeshRenderer? m_renderer;
    private List<TrailQuad> m_quads = [];

    /// <summary>A trail whose object has lost its renderer still keeps count of whether it is on.</summary>
    public override bool on
    {
        get => base.on;
        set
        {
            m_renderer = Node.TryGet<MeshRenderer>();
            if (m_renderer is not null)
                m_renderer.Enabled = value;
            if (value && !base.on)
            {
                _prepare();
                step(0);
            }
            base.on = value;
        }
    }

    /// <summary>The height of the picture over its width.</summary>
    protected float aspect { get; private set; } = 1;

    protected Vector2 position => Node.WorldPosition;

    /// <summary>A quarter turn counter-clockwise.</summary>
    public static Vector2 across(Vector2 a_dir) => new(-a_dir.Y, a_dir.X);

    /// <summary>Moves the trail on and lays it out again.</summary>
    public void step(float a_elapsed)
    {
        m_quads.Clear();
        _update(a_elapsed);
        if (m_renderer is not { } renderer)
            return;
        renderer.Mesh.Clear();
        for (int i = m_quads.Count - 1; i >= 0; i--)
            m_quads[i].addTo(renderer.Mesh);
    }

    /// <summary>The direction straight behind something turned by that many degrees.</summary>
    protected static Vector2 _behind(float a_degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(a_degrees));
        return new Vector2(sin, -cos);
    }

    protected static Vector2 _randomDirection() => _behind(Rng.Range(-180, 180));

    protected override void OnCreate()
    {
        m_quads = new List<TrailQuad>(count);
        if (Node.TryGet<MeshRenderer>() is not { } renderer)
            return;
        m_renderer = renderer;
        renderer.Layer = SortingLayers.SORTING_LAYER_TRAIL;
        renderer.Order = SortingLayers.SORTING_ORDER_TRAIL_DEFAULT;
        renderer.InWorldSpace = true;
        renderer.Enabled = false;
        if (renderer.Material?.MainSprite is { } sprite)
            aspect = sprite.Size.Y / sprite.Size.X;
    }

    // Late, so that the ball has already moved.
    protected override void OnLateUpdate()
    {
        if (on && Primary.gateOpen)
            step(Time.Delta);
    }

    /// <summary>Starts afresh, at the ball.</summary>
    protected abstract void _prepare();

    /// <summary>Calls <see cref="_draw"/> for each element, from the ball backwards.</summary>
    protected abstract void _update(float a_elapsed);

    /// <summary>What is handed in first ends up in front.</summary>
    protected void _draw(in TrailQuad a_quad) => m_quads.Add(a_quad);
}
