namespace Plonkaroo.Engine;

/// <summary>Something that can be destroyed while others still hold it.</summary>
public interface IMortal
{
    bool IsAlive { get; }

    void DestroyNow();
}
