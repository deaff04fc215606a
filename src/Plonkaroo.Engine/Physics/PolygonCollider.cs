/*
 * Carries its corners into world space for each query and lets the sweep test that outline, once a
 * cheap bounding-circle check has passed.
 */
namespace Plonkaroo.Engine;

/// <summary>A closed outline in its node's space, of either winding.</summary>
public class PolygonCollider(IReadOnlyList<Vector2> points) : Collider
{
    private readonly Vector2[] _points = [.. points];
    /// <summary>
    /// The farthest corner's distance from the node's origin, before scaling; Max throws on an
    /// empty list.
    /// </summary>
    private readonly float _reach = points.Max(point => point.Length());

    internal override Contact? Meet(in Sweep sweep)
    {
        var toWorld = Node.WorldMatrix;
        if (!sweep.MayReach(toWorld.Translation, _reach * Stretch(toWorld)))
            return null;

        Span<Vector2> outline = stackalloc Vector2[_points.Length];
        for (int i = 0; i < outline.Length; i++)
            outline[i] = Vector2.Transform(_points[i], toWorld);
        return sweep.AgainstPolygon(outline);
    }
}
