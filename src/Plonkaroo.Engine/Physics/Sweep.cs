namespace Plonkaroo.Engine;

/// <summary>
/// A circle moving without end along a unit direction. One that starts touching or overlapping a shape meets it at
/// distance 0, with the normal that leads out of it; whether it is entering or leaving is for the caller to judge.
/// </summary>
internal readonly record struct Sweep(Vector2 Origin, float Radius, Vector2 Direction)
{
    /// <summary>A gap this small is a touch, so that a sweep started from a contact finds that contact again.</summary>
    private const float Skin = 1e-4f;

    /// <summary>A cheap test that is false only when the sweep misses everything within a bounding circle.</summary>
    public bool MayReach(Vector2 centre, float radius)
    {
        var offset = centre - Origin;
        var reach = Radius + radius + Skin;
        return MathF.Abs(Cross(Direction, offset)) <= reach && Vector2.Dot(Direction, offset) >= -reach;
    }

    public Contact? AgainstCircle(Vector2 centre, float radius)
    {
        var offset = Origin - centre;
        var reach = Radius + radius;
        return offset.Length() <= reach + Skin ? new Contact(0, UnitOr(offset, -Direction)) : Entering(centre, reach);
    }

    /// <summary>
    /// Sweeps against a simple polygon of either winding. A circle that leaves one side of a hollow and runs into
    /// another reports the side it runs into.
    /// </summary>
    public Contact? AgainstPolygon(ReadOnlySpan<Vector2> points)
    {
        if (points.Length < 3)
            return null;

        var start = Touching(points);
        if (start is { } touch && (Vector2.Dot(touch.Normal, Direction) < 0 || Polygon.Contains(points, Origin)))
            return touch;

        Contact? nearest = null;
        var winding = Polygon.Winding(points);
        var from = points[^1];
        foreach (var to in points)
        {
            nearest = Nearer(nearest, EnteringSide(from, to, winding));
            nearest = Nearer(nearest, Entering(to, Radius));
            from = to;
        }

        return nearest ?? start;
    }

    private Contact? Touching(ReadOnlySpan<Vector2> points)
    {
        var offset = Origin - Polygon.ClosestOnOutline(points, Origin);
        if (Polygon.Contains(points, Origin))
            return new Contact(0, UnitOr(-offset, -Direction));
        return offset.Length() <= Radius + Skin ? new Contact(0, UnitOr(offset, -Direction)) : null;
    }

    /// <summary>The centre's entry, from outside, into the disc of <paramref name="reach"/> around a point.</summary>
    private Contact? Entering(Vector2 point, float reach)
    {
        var offset = point - Origin;
        var aside = Cross(Direction, offset);
        var halfChordSquared = reach * reach - aside * aside;
        if (halfChordSquared <= 0)
            return null;

        var distance = Vector2.Dot(Direction, offset) - MathF.Sqrt(halfChordSquared);
        return distance < 0 ? null : new Contact(distance, Vector2.Normalize(Direction * distance - offset));
    }

    private Contact? EnteringSide(Vector2 from, Vector2 to, float winding)
    {
        var side = to - from;
        var normal = UnitOr(new Vector2(side.Y, -side.X) * winding, Vector2.Zero);
        var approach = -Vector2.Dot(normal, Direction);
        var height = Vector2.Dot(normal, Origin - from);
        if (approach <= 0 || height < 0)
            return null;

        var distance = MathF.Max(height - Radius, 0) / approach;
        var along = Vector2.Dot(side, Origin + Direction * distance - from);
        return along >= 0 && along <= side.LengthSquared() ? new Contact(distance, normal) : null;
    }

    private static Contact? Nearer(Contact? first, Contact? second) =>
        first is null || second?.Distance < first.Value.Distance ? second : first;

    private static Vector2 UnitOr(Vector2 vector, Vector2 fallback) =>
        vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : fallback;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
