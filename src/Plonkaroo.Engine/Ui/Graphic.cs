namespace Plonkaroo.Engine;

/// <summary>What a node under a <see cref="Canvas"/> shows. A node has at most one.</summary>
public abstract class Graphic : Component, ITintable
{
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private double _tintEnd;
    private float _tintSeconds;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set; }

    /// <summary>Whether its rectangle stops the pointer, however transparent it is.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A second colour, multiplied with <see cref="Color"/>, through which a button shows its state.</summary>
    public Color Tint => Time.UnscaledNow >= _tintEnd
        ? _tintTo
        : Color.Lerp(_tintTo, _tintFrom, (float)(_tintEnd - Time.UnscaledNow) / _tintSeconds);

    /// <summary>Around all that it draws, in the node's space.</summary>
    protected internal virtual Rect Bounds => Rect;

    protected virtual Rect Rect => Node.AsRect.Rect;

    /// <summary>Moves the <see cref="Tint"/> in unscaled time.</summary>
    public void CrossFadeTint(Color to, float seconds) =>
        (_tintFrom, _tintTo, _tintEnd, _tintSeconds) = (Tint, to, Time.UnscaledNow + seconds, seconds);

    /// <param name="tint">To multiply with its own colours; it holds the alpha of the groups above.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, Color tint);
}
