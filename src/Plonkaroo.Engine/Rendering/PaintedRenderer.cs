namespace Plonkaroo.Engine;

/// <summary>
/// Draws what code paints anew in every frame, over the whole view, from a picture a few pixels across: for what is soft
/// enough to be stretched, and would cost a shader too much at the screen's size.
/// </summary>
public sealed class PaintedRenderer : Renderer
{
    private LiveTexture? _picture;

    /// <summary>The picture's texels across the screen. Its height keeps the screen's proportions.</summary>
    public int Width { get; init; } = 128;

    public IPainting? Painting { get; set; }

    protected internal override Texture? Texture => _picture?.Texture;

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var toScreen = Node.WorldMatrix * worldToScreen;
        if (Painting is null || !Matrix3x2.Invert(toScreen, out var toNode))
            return;

        var screen = new Rect(Vector2.Zero, Screen.Size);
        int height = Math.Max(1, (int)MathF.Round(Width * Screen.Size.Y / Screen.Size.X));
        if (_picture?.Width != Width || _picture.Height != height)
            _picture = new LiveTexture(Width, height);
        if (!Painting.Paint(_picture, screen.Transformed(toNode), Material))
            return;

        _picture.Changed();
        list.Use(_picture.Texture, Material);
        list.AddRect(Matrix3x2.Identity, screen, new Rect(0, 0, 1, 1), Color.White.Pack());
    }
}
