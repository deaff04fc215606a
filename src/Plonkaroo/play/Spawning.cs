namespace Plonkaroo;

internal static class Spawning
{
    /// <summary>An instance under the same parent as <paramref name="a_source"/>, which wakes already in its place.</summary>
    /// <param name="a_pos">In that parent's space; the source's own position when left out.</param>
    public static Node spawnBeside(this Template a_template, Node a_source, Vector2? a_pos = null, float a_angle = 0)
    {
        var node = a_template.Build();
        node.Position = a_pos ?? a_source.Position;
        node.Rotation += a_angle;
        return (a_source.Parent ?? Stage.Scene).AddChild(node);
    }
}
