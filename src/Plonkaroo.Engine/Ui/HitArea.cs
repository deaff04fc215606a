namespace Plonkaroo.Engine;

/// <summary>A rectangle that stops the pointer and shows nothing.</summary>
public sealed class HitArea : Graphic
{
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint) { }
}
