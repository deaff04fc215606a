namespace Plonkaroo.Engine;

/// <summary>A graphic whose quads are built by code, in its node's space. They may lie anywhere.</summary>
public abstract class MeshGraphic : Graphic
{
    private readonly Mesh _mesh = new();
    private bool _dirty = true;

    protected MeshGraphic() => RaycastTarget = false;

    public Mesh Mesh
    {
        get
        {
            if (_dirty)
            {
                _dirty = false;
                _mesh.Clear();
                BuildMesh(_mesh);
            }
            return _mesh;
        }
    }

    protected internal override Rect Bounds => new(new Vector2(-1e5f), new Vector2(2e5f));

    /// <summary>Has the mesh built again before it is next seen.</summary>
    protected void SetDirty() => _dirty = true;

    /// <param name="mesh">Empty.</param>
    protected abstract void BuildMesh(Mesh mesh);

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint) =>
        Mesh.Draw(list, toScreen, Material?.MainSprite, Material, tint.A * Color.A);
}
