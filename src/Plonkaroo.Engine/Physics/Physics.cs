namespace Plonkaroo.Engine;

/// <summary>Questions about the running colliders, in world space. None allocates.</summary>
public static class Physics
{
    internal static List<Collider> Colliders { get; } = [];

    /// <summary>
    /// Moves a circle without end along a unit direction and writes the nearest colliders that it meets, nearest first.
    /// One that the circle already touches or overlaps is met at distance 0.
    /// </summary>
    /// <param name="accept">Leaves out the hits it refuses, so that they take no room from those behind them.</param>
    /// <returns>How many of <paramref name="results"/> were written.</returns>
    public static int CircleCast(
        Vector2 origin, float radius, Vector2 direction, int layerMask, Span<CastHit> results, Predicate<CastHit>? accept = null)
    {
        var sweep = new Sweep(origin, radius, direction);
        int count = 0;
        foreach (var collider in Colliders)
        {
            if (Meet(collider, sweep, layerMask) is not { } contact)
                continue;
            var hit = new CastHit(collider, contact.Distance, origin + direction * contact.Distance, contact.Normal);
            if (accept?.Invoke(hit) ?? true)
                count = InsertByDistance(results, count, hit);
        }
        return count;
    }

    /// <summary>Whether a circle touches or overlaps any collider.</summary>
    public static bool CircleTouches(Vector2 centre, float radius, int layerMask)
    {
        var sweep = new Sweep(centre, radius, Vector2.UnitY);
        foreach (var collider in Colliders)
        {
            if (Meet(collider, sweep, layerMask) is { Distance: 0 })
                return true;
        }
        return false;
    }

    internal static void Reset() => Colliders.Clear();

    private static Contact? Meet(Collider collider, in Sweep sweep, int layerMask) =>
        (layerMask >> collider.Layer & 1) != 0 ? collider.Meet(sweep) : null;

    private static int InsertByDistance(Span<CastHit> sorted, int count, in CastHit hit)
    {
        int index = count;
        while (index > 0 && sorted[index - 1].Distance > hit.Distance)
            index--;
        if (index == sorted.Length)
            return count;

        count = Math.Min(count + 1, sorted.Length);
        sorted[index..(count - 1)].CopyTo(sorted[(index + 1)..]);
        sorted[index] = hit;
        return count;
    }
}
