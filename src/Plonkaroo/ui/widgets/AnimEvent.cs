namespace Plonkaroo;

/// <summary>Lets a clip run whatever the template has bound.</summary>
public sealed class AnimEvent : Component
{
    public Action? theEvent;

    public void onTheEvent() => theEvent?.Invoke();
}
