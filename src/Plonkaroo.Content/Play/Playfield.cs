namespace Plonkaroo.Content;

/// <summary>The parts that playfield templates are nested from.</summary>
internal static class Playfield
{
    public static Node Group(string name, params Node[] children)
    {
        var node = new Node(name);
        foreach (var child in children)
            node.AddChild(child);
        return node;
    }

    /// <param name="sprite">Null for one that a clip or the game sets.</param>
    /// <param name="layer">The blocks' layer when left out.</param>
    public static Node SpriteNode(
        string name, string? sprite, int order = SortingLayers.SORTING_ORDER_BLOCK_BLOCK, int? layer = null,
        float y = 0, float alpha = 1, Material? material = null) =>
        new Node(name) { Y = y }.Carrying(new SpriteRenderer
        {
            Sprite = sprite is null ? null : Assets.Sprite(sprite),
            Layer = layer ?? SortingLayers.SORTING_LAYER_BLOCK,
            Order = order,
            Color = Color.White.WithAlpha(alpha),
            Material = material,
        });

    public static Node Carrying(this Node node, params Component[] components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>A clip that only shows a sprite.</summary>
    public static Clip Still(string path, string sprite) => new Clip(0).Sprites(path, (0, sprite));

    /// <summary>A machine that does nothing but loop one clip.</summary>
    public static StateMachine Always(Clip clip) => new StateMachine().State("loop", clip);

    /// <summary>A whole turn, again and again.</summary>
    public static Clip Spin(string path, float seconds) =>
        new Clip(seconds, loop: true).Turn(path, (0, 0), (seconds, 360, Ease.Linear));
}
