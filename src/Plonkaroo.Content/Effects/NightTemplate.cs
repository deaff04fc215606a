namespace Plonkaroo.Content;

/// <summary>The darkness of world 4: a picture of the view, painted in every frame, with the halos cut into it.</summary>
public static class NightTemplate
{
    // The halos are soft, so a small picture stretched over the screen shows them as well as the screen's own pixels.
    private const int PictureWidth = 144;

    public static void Bind(DataMain data) => data.game_night = new Template("game_night", () =>
    {
        var node = new Node("night");
        node.Add(new PaintedRenderer { Material = new Material(), Width = PictureWidth, Painting = new NightShade() });
        node.Add<NightMesh>();
        return node;
    });
}
