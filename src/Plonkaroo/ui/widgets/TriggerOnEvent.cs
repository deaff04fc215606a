namespace Plonkaroo;

/// <summary>Lets a clip fire a trigger of its object's animator.</summary>
public sealed class TriggerOnEvent : Component
{
    public void triggerOnEvent(string a_trigger) => Node.Get<Animator>().SetTrigger(a_trigger);
}
