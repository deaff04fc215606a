namespace Plonkaroo.Content;

/// <summary>The pieces of a rig's tree. Places count from the parent's pivot, y up; later parts cover earlier ones.</summary>
internal static class Bones
{
    public static RectNode Bone(string name, (float X, float Y) at = default, float scale = 1, float turn = 0) => new(name)
    {
        SizeDelta = Vector2.Zero,
        Position = new Vector2(at.X, at.Y),
        Scale = new Vector2(scale),
        Rotation = turn,
    };

    /// <summary>A bone that shows a sprite at its native size, and turns about the sprite's pivot.</summary>
    public static RectNode Part(
        string name, string sprite, (float X, float Y) at = default, float scale = 1, float turn = 0, Color? tint = null)
    {
        var part = Bone(name, at, scale, turn);
        var image = part.Add(new Image { Sprite = Assets.Sprite(sprite), Color = tint ?? Color.White, RaycastTarget = false });
        if (image.Sprite is { } picture)
            (part.SizeDelta, part.Pivot) = (picture.Size, picture.Pivot);
        return part;
    }

    public static RectNode With(this RectNode parent, params IEnumerable<RectNode> children)
    {
        foreach (var child in children)
        {
            child.AnchorMin = child.AnchorMax = parent.Pivot;
            parent.AddChild(child);
        }
        return parent;
    }

    public static RectNode Mirrored(this RectNode part)
    {
        part.Scale *= new Vector2(-1, 1);
        return part;
    }

    /// <summary>The top of a rig. Its first animation is the default.</summary>
    public static RectNode Armature(IEnumerable<RectNode> parts, params (string Name, Clip Clip)[] animations)
    {
        var armature = Bone("armature").With(parts);
        armature.Add(new Rig(animations));
        return armature;
    }
}
