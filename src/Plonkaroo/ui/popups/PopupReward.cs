namespace Plonkaroo;

/// <summary>Announces a gain of gems or energy.</summary>
public sealed class PopupReward : Component
{
    public void show(int a_gain) => Node.Destroy();
}
