namespace Plonkaroo.Content;

/// <summary>The scene in which the whole game runs: menus, popups and levels.</summary>
public static class MainScene
{
    public static IEnumerable<Node> Build()
    {
        MainCatalog.Create();
        _ = new DataAudio();

        var camera = new Node("camera");
        camera.Add<Camera>();

        var game = new Node("game");
        game.AddChild(new Node("playzone"));

        var root = new Node("primary");
        root.Add<Primary>();
        return [camera, game, Canvas.Create("UI"), root];
    }
}
