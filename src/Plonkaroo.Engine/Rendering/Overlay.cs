namespace Plonkaroo.Engine;

/// <summary>
/// A whole layer over the world, with its own input, layout and drawing. A subclass that overrides the enable or disable step
/// calls the base.
/// </summary>
public abstract class Overlay : Component
{
    /// <summary>At the start of a frame, before any fixed step.</summary>
    protected internal abstract void HandleInput();

    /// <summary>At the end of a frame, drawn or not.</summary>
    protected internal abstract void Layout();

    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => Painter.Overlays.Add(this);

    protected override void OnDisable() => Painter.Overlays.Remove(this);
}
