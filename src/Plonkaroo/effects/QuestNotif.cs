namespace Plonkaroo;

/// <summary>Tells, during play, that a quest has advanced.</summary>
public sealed class QuestNotif : Component
{
    public void show(int a_index, int a_value) => Node.Destroy();
}
