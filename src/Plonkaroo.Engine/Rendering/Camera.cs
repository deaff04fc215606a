namespace Plonkaroo.Engine;

/// <summary>An upright, orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera of the current scene, if it has one.</summary>
    public static Camera? Main { get; internal set; }

    /// <summary>In world units.</summary>
    public float HalfHeight { get; set; } = 12.8f;

    public Color Background { get; set; } = Color.Black;

    public Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Node.WorldPosition)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private float PixelsPerUnit => Screen.Height / (2 * HalfHeight);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Size / 2) / PixelsPerUnit + Node.WorldPosition;

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
