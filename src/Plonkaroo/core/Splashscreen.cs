namespace Plonkaroo;

/// <summary>Enlarges the landing picture on a screen taller than 16:9, so that it still covers it.</summary>
public sealed class Splashscreen : Component
{
    private const float TALLEST_UNSCALED = 16f / 9;

    private float m_ratio;

    protected override void OnCreate()
    {
        if (Node.TryGet<Image>()?.Sprite is { } sprite)
            m_ratio = sprite.Size.Y / sprite.Size.X;
        _rescale();
    }

    protected override void OnUpdate() => _rescale();

    private void _rescale()
    {
        float ratio = (float)Screen.Height / Screen.Width;
        Node.Scale = new Vector2(ratio > TALLEST_UNSCALED && m_ratio > 0 ? ratio / m_ratio : 1);
    }
}
