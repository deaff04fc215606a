/*
 * Checks Physics.CircleCast by moving a circle of radius 0.5 against colliders of simple shapes.
 * Place builds a collider from a shape's name, and Cast returns just the part of the hit buffer
 * that was filled.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests.Engine;

public sealed class PhysicsTests : GameTest<Driver>
{
    private const float Radius = 0.5f;
    private const int EveryLayer = -1;


    /// <summary>
    /// Distances are how far the circle's centre travels until it touches. At the corner, the
    /// centre passes 0.3 beside it and touches 0.4 below it, since 0.3² + 0.4² = 0.5². That is at y
    /// = -1.4, 3.6 from the start, with the normal (0.3, -0.4) / 0.5. Where the circle touches or
    /// overlaps at the start, the distance is 0.
    /// </summary>
    [Theory]
    [InlineData("box", 0, -5, 0, 1, 3.5f, 0, -1)] // a side
    [InlineData("box", 1.3f, -5, 0, 1, 3.6f, 0.6f, -0.8f)] // a corner
    [InlineData("box", 0, -1.5f, 0, -1, 0, 0, -1)] // touching, on the way out
    [InlineData("box", 1.2f, 0, -1, 0, 0, 1, 0)] // overlapping
    [InlineData("box", 0.9f, 0, 0, 1, 0, 1, 0)] // inside
    [InlineData("circle", -0.9f, 5, 0, -1, 3.8f, -0.6f, 0.8f)]
    [InlineData("circle", 0, 1.2f, 1, 0, 0, 0, 1)]
    [InlineData("slope", 0, 5, 0, -1, 4.2929f, 0.7071f, 0.7071f)]
    [InlineData("mirrored slope", 0, 5, 0, -1, 4.2929f, -0.7071f, 0.7071f)]
    [InlineData("turned bar", -5, 1.5f, 1, 0, 4, -1, 0)]
    [InlineData("hollow", 2, 0.5f, -0.6f, 0.8f, 2.5f, 1, 0)] // from one side of it to the other
    public void A_cast_finds_the_distance_and_the_true_normal(
        string shape, float x, float y, float towardsX, float towardsY, float distance, float normalX, float normalY)
    {
        Place(shape);

        var hit = Assert.Single(Cast(new(x, y), new(towardsX, towardsY)));

        Assert.Equal(distance, hit.Distance, 1e-3f);
        Assert.True(Vector2.Distance(new(normalX, normalY), hit.Normal) < 1e-3f, $"The normal is {hit.Normal}.");
    }

    /// <summary>
    /// 1.51 is the shape's half size of 1 plus the radius plus a hundredth, so each cast only just
    /// misses.
    /// </summary>
    [Theory]
    [InlineData("box", 1.51f, -5)]
    [InlineData("box", 0, 1.51f)]
    [InlineData("circle", -1.51f, -5)]
    [InlineData("circle", 0, 1.51f)]
    public void A_cast_misses_what_lies_beside_or_behind_it(string shape, float x, float y)
    {
        Place(shape);

        Assert.Empty(Cast(new(x, y), Vector2.UnitY));
    }

    [Fact]
    public void Only_the_nearest_wanted_colliders_are_kept()
    {
        // Placed out of order so that the result has to be sorted by distance. 3, 6, 9 and 12 are
        // nearer but ruled out, each in its own way, and must not use up a place. Of the rest, 30
        // is the farthest and finds no room among the three hits.
        var boxes = new[] { 30, 6, 27, 3, 21, 9, 12, 24 }.ToDictionary(y => y, y => Place("box", y));
        boxes[3].Enabled = false;
        boxes[6].Layer = 1;
        boxes[9].Node.DestroyNow();

        var hits = Cast(Vector2.Zero, Vector2.UnitY, layerMask: 1, hit => hit.Collider != boxes[12]);

        Assert.Equal([boxes[21], boxes[24], boxes[27]], hits.Select(hit => hit.Collider));
    }

    private static Collider Place(string shape, float y = 0)
    {
        // The turned bar and the mirrored slope get their form from the node's rotation and scale,
        // so they test that a cast respects the transform.
        var node = Stage.Scene.AddChild(new Node(shape)
        {
            Y = y,
            Rotation = shape == "turned bar" ? 90 : 0,
            Scale = new(shape == "mirrored slope" ? -1 : 1, 1),
        });
        return node.Add<Collider>(shape switch
        {
            "box" => new BoxCollider(2, 2),
            "circle" => new CircleCollider(1),
            "turned bar" => new BoxCollider(4, 1),
            "hollow" => new PolygonCollider([new(-1, -1), new(4, -1), new(4, 0), new(0, 0), new(0, 4), new(-1, 4)]),
            _ => new PolygonCollider([new(-1, -1), new(1, -1), new(-1, 1)]),
        });
    }

    private static CastHit[] Cast(
        Vector2 origin, Vector2 direction, int layerMask = EveryLayer, Predicate<CastHit>? accept = null)
    {
        var hits = new CastHit[3];
        return hits[..Physics.CircleCast(origin, Radius, direction, layerMask, hits, accept)];
    }
}
