/*
 * Walks the tree depth first, parents before children, handing down the matrix and the alpha
 * gathered so far. Graphics are drawn at once, while labels wait in a list shared by the whole
 * walk. That list is emptied when a graphic would cover a waiting label, when the clip changes and
 * when the walk ends.
 */
namespace Plonkaroo.Engine;

/// <summary>
/// Draws a tree of graphics in sibling order, leaving out what is out of view. Labels are held back until something is drawn
/// over one of them, so that a page of buttons costs one call for its images and one for its texts.
/// </summary>
internal sealed class CanvasPainter
{
    private readonly List<(Label Label, Matrix3x2 ToScreen, Color Tint, Rect Bounds)> _heldBack = [];

    public void Paint(DrawList list, Node root)
    {
        Paint(list, root, Matrix3x2.Identity, 1);
        DrawLabels(list);
    }

    private void Paint(DrawList list, Node node, in Matrix3x2 parentToScreen, float alpha)
    {
        // Alpha multiplies on the way down: 0.5 inside 0.5 gives 0.25. At zero the whole subtree
        // is skipped.
        if (!node.Active || (alpha *= CanvasGroup.OwnAlpha(node)) <= 0)
            return;

        var toScreen = node.LocalMatrix * parentToScreen;
        // Applies the extra transform around the rectangle's centre rather than the node's origin;
        // children inherit it through toScreen.
        if (node is RectNode { DrawTransform: { } transform, Rect.Center: var centre })
            toScreen = Matrix3x2.CreateTranslation(-centre) * transform * Matrix3x2.CreateTranslation(centre) * toScreen;
        if (node.TryGet<Graphic>() is { Enabled: true } graphic)
            Draw(list, graphic, toScreen, alpha);

        var outerClip = list.Clip;
        // Set after the node's own graphic is drawn, so it limits just the children. Intersecting
        // with the current view means a nested clip can narrow the outer one but not widen it.
        if (node.TryGet<RectClip>() is not null)
            SetClip(list, node.AsRect.Rect.Transformed(toScreen).Intersect(View(list)));
        for (int i = 0; i < node.Children.Count; i++)
            Paint(list, node.Children[i], toScreen, alpha);
        SetClip(list, outerClip);
    }

    private static Rect View(DrawList list) => list.Clip ?? new Rect(Vector2.Zero, Screen.Size);

    private void Draw(DrawList list, Graphic graphic, in Matrix3x2 toScreen, float alpha)
    {
        var tint = graphic.Tint;
        tint = tint.WithAlpha(tint.A * alpha);
        // Leaving here skips this graphic alone; its children are still painted.
        if (tint.A * graphic.Color.A <= 0 || graphic is HitArea)
            return;
        var bounds = graphic.Bounds.Transformed(toScreen);
        if (!bounds.Overlaps(View(list)))
            return;

        if (graphic is Label label)
        {
            _heldBack.Add((label, toScreen, tint, bounds));
            return;
        }
        // Labels beneath must go out first, or their text would end up in front of this graphic.
        if (CoversALabel(bounds))
            DrawLabels(list);
        graphic.Draw(list, toScreen, tint);
    }

    private bool CoversALabel(Rect bounds)
    {
        foreach (var held in _heldBack)
        {
            if (held.Bounds.Overlaps(bounds))
                return true;
        }
        return false;
    }

    private void SetClip(DrawList list, Rect? clip)
    {
        if (clip == list.Clip)
            return;
        // Waiting labels belong to the old clip, so they are drawn before it is replaced.
        DrawLabels(list);
        list.Clip = clip;
    }

    private void DrawLabels(DrawList list)
    {
        foreach (var (label, toScreen, tint, _) in _heldBack)
            label.Draw(list, toScreen, tint);
        _heldBack.Clear();
    }
}
