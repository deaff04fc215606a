namespace Plonkaroo;

/// <summary>
/// Keeps its node in front of every sibling that has none, whenever that sibling came, and of those of a lower layer; among
/// those of one layer the first shown stays behind. So a message box stays in front of every panel that opens after it until it
/// closes, a service's sheet in front of the boxes, and the cover of a scene change in front of everything.
/// </summary>
public sealed class InFront : Component
{
    public const int LAYER_BOX = 0;
    public const int LAYER_SHEET = 1;
    public const int LAYER_COVER = 2;

    public int layer { get; init; }

    protected override void OnLateUpdate()
    {
        var siblings = Node.Parent!.Children;
        if (_inOrder(siblings))
            return;
        foreach (var node in siblings.Where(sibling => sibling.TryGet<InFront>() is not null).OrderBy(_layerOf).ToList())
            node.MoveToFront();
    }

    private static int _layerOf(Node a_node) => a_node.TryGet<InFront>()?.layer ?? -1;

    private static bool _inOrder(IReadOnlyList<Node> a_siblings)
    {
        for (int i = 1; i < a_siblings.Count; i++)
        {
            if (_layerOf(a_siblings[i]) < _layerOf(a_siblings[i - 1]))
                return false;
        }
        return true;
    }
}
