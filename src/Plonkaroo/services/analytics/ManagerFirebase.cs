namespace Plonkaroo;

/// <summary>Analytics and remote configuration.</summary>
public sealed class ManagerFirebase
{
    public event Global.voidEventFunction? updateEvent { add { } remove { } }

    public static ManagerFirebase instance => field ??= new ManagerFirebase();
}
