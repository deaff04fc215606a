namespace Plonkaroo.Engine;

/// <summary>One user's hold on an asset, from the start of its load until it is released.</summary>
public sealed class Claim
{
    private readonly long _frame = Time.Frame;
    private bool _held;

    internal Claim(AssetRef asset)
    {
        Asset = asset;
        _held = Succeeded = asset.Exists;
        if (_held)
            Assets.Count(asset, +1);
    }

    public AssetRef Asset { get; }

    public bool IsDone => Time.Frame > _frame;

    public bool Succeeded { get; }

    /// <summary>Releasing twice does no harm.</summary>
    public void Release()
    {
        if (_held)
            Assets.Count(Asset, -1);
        _held = false;
    }
}
