namespace Plonkaroo.Content;

/// <summary>The logo and the hero, while the game starts.</summary>
public static class LandingScene
{
    public const string Name = "Landing";

    public static IEnumerable<Node> Build()
    {
        var canvas = Canvas.Create("UI");
        var picture = canvas.AddChild(new RectNode("picture") { SizeDelta = new(960, 1560) });
        picture.Add(new Image { Sprite = Assets.Sprite("bg_landing") });
        picture.Add<Splashscreen>();
        canvas.AddChild(new RectNode("logo") { Y = 330, SizeDelta = new(660, 240) }).Add(new Image { Sprite = Assets.Sprite("logo") });

        var root = new Node("landing");
        root.Add<Landing>();
        return [root, canvas];
    }
}
