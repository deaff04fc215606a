namespace Plonkaroo.Content;

/// <summary>The darkness of world 4: one quad, larger than any view, whose shader cuts the halos.</summary>
public static class NightTemplate
{
    // The halos are soft, so the shader runs on a small target.
    private const int TargetWidth = 144;

    public static void Bind(DataMain data) => data.game_night = new Template("game_night", () =>
    {
        var node = new Node("night");
        var renderer = node.Add(new MeshRenderer { Material = new Material("night") { TargetWidth = TargetWidth } });
        renderer.Mesh.AddQuad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));
        node.Add<NightMesh>();
        return node;
    });

    private static Vertex Corner(float x, float y)
    {
        var point = new Vector2(x * 2 * Global.BACKGROUND_HWIDTH, Global.PLAYGROUND_HHEIGHT + y * 2 * Global.BACKGROUND_HHEIGHT);
        return Mesh.Corner(point, Vector2.Zero, Color.White) with { Data = new Vector4(point, 0, 0) };
    }
}
