namespace Plonkaroo;

/// <summary>A short notice of energy or gems just gained.</summary>
public sealed class Toast : Component
{
    public void show(int a_type, int a_value, Vector2? a_position = null) => Node.Destroy();
}
