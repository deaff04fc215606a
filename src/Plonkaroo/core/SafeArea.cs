namespace Plonkaroo;

/// <summary>Tells the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component
{
    public Rect getSafeArea() => Screen.SafeArea;
}
