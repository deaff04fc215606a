namespace Plonkaroo.Playtest;

/// <summary>A level as its files name it: the world and the number in it, both from 1.</summary>
public readonly record struct LevelId(int World, int Number, bool Hard = false)
{
    /// <summary>The game's own index, from 0 over all worlds.</summary>
    public int Index => (World - 1) * Global.LEVELS_BY_WORLD + Number - 1;

    public override string ToString() => $"{World}-{Number:00}{(Hard ? " hard" : "")}";
}
