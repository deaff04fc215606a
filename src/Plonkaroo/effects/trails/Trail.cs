namespace Plonkaroo;

/// <summary>What a ball leaves behind it. A trail hangs under its ball and knows it only through its own transform.</summary>
public abstract class Trail : Component
{
    public virtual bool on { get; set; }
}
