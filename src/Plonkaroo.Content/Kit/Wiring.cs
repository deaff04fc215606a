namespace Plonkaroo.Content;

/// <summary>Adds to the pieces of a template, and ties them to code. Each call hands its node back, so that they chain.</summary>
public static class Wiring
{
    public static RectNode Holding(this RectNode node, params Node[] children)
    {
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    public static RectNode With(this RectNode node, params Component[] components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>Changes the node itself or one of its components.</summary>
    public static RectNode Tune<T>(this RectNode node, Action<T> change) where T : class
    {
        change(node as T ?? node.Get<T>());
        return node;
    }

    /// <summary>Stores the node itself or one of its components, whichever the field's type asks for.</summary>
    public static RectNode Into<T>(this RectNode node, out T field) where T : class
    {
        field = node as T ?? node.Get<T>();
        return node;
    }

    public static RectNode Hidden(this RectNode node)
    {
        node.Active = false;
        return node;
    }

    public static RectNode Tinted(this RectNode node, Color color) => node.Tune<Graphic>(graphic => graphic.Color = color);

    /// <summary>Gives a label a text that is the same in every language.</summary>
    public static RectNode Reads(this RectNode node, string text) => node.Tune<Label>(label => label.Text = text);

    /// <summary>Makes its rectangle stop the pointer, which pictures otherwise let through.</summary>
    public static RectNode Solid(this RectNode node)
    {
        (node.TryGet<Graphic>() ?? node.Add<HitArea>()).RaycastTarget = true;
        return node;
    }
}
