namespace Plonkaroo;

/// <summary>Lets a clip destroy its object.</summary>
public sealed class DestroyOnEvent : Component
{
    public void destroyEvent() => Node.DestroyNow();
}
