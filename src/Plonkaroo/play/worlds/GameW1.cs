namespace Plonkaroo;

/// <summary>The Cave plays by the plain rules: its falling rocks are a template.</summary>
public sealed class GameW1() : GameWS(1)
{
    public static GameW1 instance => field ??= new GameW1();
}
