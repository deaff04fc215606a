namespace Plonkaroo.Engine;

/// <summary>
/// Something drawn in the world, through the <see cref="Camera"/>: by layer, then by order. Equals are grouped to save draw
/// calls, so what overlaps needs orders of its own. A subclass that overrides the enable or disable step calls the base.
/// </summary>
public abstract class Renderer : Component
{
    public int Layer { get; set; }

    public int Order { get; set; }

    public Material? Material { get; set; }

    /// <summary>The texture that <see cref="Draw"/> will use.</summary>
    protected internal abstract Texture? Texture { get; }

    /// <param name="worldToScreen">The camera's view. Multiply the node's matrix by it to draw in the node's space.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);

    protected override void OnEnable() => Painter.Renderers.Add(this);

    protected override void OnDisable() => Painter.Renderers.Remove(this);
}
