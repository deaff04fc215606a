/*
 * Creates the catalogue and the audio data first, then the camera, the game node with its backdrop
 * and playzone, the canvas, and the node that carries Primary.
 */
namespace Plonkaroo.Content;

/// <summary>The scene in which the whole game runs: menus, popups and levels.</summary>
public static class MainScene
{
    public static IEnumerable<Node> Build()
    {
        MainCatalog.Create();
        // The object is not kept here; the constructor is called for its effect.
        _ = new DataAudio();

        var camera = new Node("camera");
        camera.Add(new Camera { Background = Palette.Ink });

        var game = new Node(Primary.ROOT_OBJECT);
        var backdrop = game.AddChild(new Node("bg") { Y = -Global.PLAYGROUND_POSITION });
        backdrop.Add(new SpriteRenderer { Layer = SortingLayers.SORTING_LAYER_BACKGROUND, Surrounds = true });
        game.AddChild(new Node("playzone"));

        var root = new Node("primary");
        root.Add<Primary>();
        return [camera, game, Canvas.Create("UI"), root];
    }
}
