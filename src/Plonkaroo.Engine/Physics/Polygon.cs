/*
 * Finds a polygon's winding, containment and nearest outline point for Sweep by walking its sides,
 * beginning with the closing one from last corner to first, so an empty span throws.
 */
namespace Plonkaroo.Engine;

/// <summary>Measures on a closed outline given by its corners.</summary>
internal static class Polygon
{
    /// <summary>1 when the corners run counter-clockwise, -1 when they run clockwise.</summary>
    public static float Winding(ReadOnlySpan<Vector2> points)
    {
        var area = 0f;
        var from = points[^1];
        foreach (var to in points)
        {
            // Adds up to twice the signed area: a counter-clockwise unit square gives 2, and zero
            // area counts as 1.
            area += (from.X - to.X) * (from.Y + to.Y);
            from = to;
        }

        return area < 0 ? -1 : 1;
    }

    public static bool Contains(ReadOnlySpan<Vector2> points, Vector2 point)
    {
        var inside = false;
        var from = points[^1];
        foreach (var to in points)
        {
            // A corner level with the point counts as below it, so level sides never reach the
            // division.
            var straddles = (from.Y > point.Y) != (to.Y > point.Y);
            inside ^= straddles && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X);
            from = to;
        }

        return inside;
    }

    public static Vector2 ClosestOnOutline(ReadOnlySpan<Vector2> points, Vector2 point)
    {
        var from = points[^1];
        var closest = from;
        foreach (var to in points)
        {
            var side = to - from;
            // A repeated corner makes a side of no length, where the division would give NaN.
            var share = side == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, side) / side.LengthSquared(), 0, 1);
            var candidate = from + side * share;
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(closest, point))
                closest = candidate;
            from = to;
        }

        return closest;
    }
}
