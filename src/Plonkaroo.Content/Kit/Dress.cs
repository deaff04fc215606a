namespace Plonkaroo.Content;

/// <summary>Gives an image its hard-mode sprite whenever the frame that it lies in wears its own.</summary>
/// <param name="hardSprite">Its own name with "_hard" added when left out.</param>
public sealed class Dress(string sprite, string? hardSprite = null) : Component
{
    public const string Frame = "frame01";

    private const string Hard = "_hard";

    private bool _hard;

    protected override void OnLateUpdate()
    {
        bool hard = LiesInHardFrame();
        if (hard != _hard)
            Node.Get<Image>().Sprite = Assets.Sprite(hard ? hardSprite ?? sprite + Hard : sprite);
        _hard = hard;
    }

    private bool LiesInHardFrame()
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.TryGet<Image>()?.Sprite?.Name == Frame + Hard)
                return true;
        }
        return false;
    }
}
