/*
 * Checks how a PaintedRenderer sizes its picture, which area it asks its painting to fill and
 * whether it draws the result. A Recorder takes the painting's place: each Draw makes the renderer
 * call its Paint, which keeps the picture and area for the test to read afterwards.
 */
namespace Plonkaroo.Tests;

public sealed class PaintedRendererTests : BareEngine
{
    [Fact]
    public void ThePictureCoversTheViewAndKeepsTheScreensProportions()
    {
        var camera = Stage.Spawn("camera").Add(new Camera { HalfHeight = 10 });
        camera.Node.Position = new Vector2(3, 4);
        var painting = new Recorder();
        var night = Stage.Spawn("night");
        night.Position = new Vector2(1, 2);
        night.Add(new PaintedRenderer { Width = 90, Painting = painting });
        Step();

        var list = Draw();
        var call = Assert.Single(list.Calls.ToArray());
        Assert.Same(painting.Picture!.Texture, call.Texture);
        // Width is given, and the height follows the screen: 90 × 1280 / 720 = 160.
        Assert.Equal((90, 160), (painting.Picture.Width, painting.Picture.Height));
        var corners = list.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        Assert.Equal((Vector2.Zero, new Vector2(720, 1280)), (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));

        // The view, 2 × 5.625 by 2 × 10 units around the camera, in the space of the node, whose origin lies at (1, 2).
        AssertNear(new Rect(2 - 5.625f, 2 - 10, 11.25f, 20), painting.Area);
        // Nothing has changed between the two draws, yet the picture is painted again, exactly
        // once.
        int version = painting.Picture.Version;
        Draw();
        Assert.Equal(version + 1, painting.Picture.Version);

        Screen.Resize(1000, 500);
        Draw();
        // The camera's half height stays 10, so on a screen twice as wide as high the view grows
        // to 40 by 20 units and the picture shrinks to 90 × 500 / 1000 = 45 rows.
        Assert.Equal((90, 45), (painting.Picture.Width, painting.Picture.Height));
        AssertNear(new Rect(2 - 20, 2 - 10, 40, 20), painting.Area);

        // A painting that returns false leaves nothing to draw, not even its last picture.
        painting.Shows = false;
        Assert.Empty(Draw().Calls.ToArray());
    }

    private static DrawList Draw()
    {
        var list = new DrawList();
        Host.Draw(list);
        return list;
    }

    private static void AssertNear(Rect expected, Rect actual)
    {
        Assert.Equal(expected.Min.X, actual.Min.X, 3);
        Assert.Equal(expected.Min.Y, actual.Min.Y, 3);
        Assert.Equal(expected.Size.X, actual.Size.X, 3);
        Assert.Equal(expected.Size.Y, actual.Size.Y, 3);
    }

    /// <summary>
    /// Paints nothing; Shows is the answer it gives to the renderer.
    /// </summary>
    private sealed class Recorder : IPainting
    {
        public bool Shows { get; set; } = true;

        public LiveTexture? Picture { get; private set; }

        public Rect Area { get; private set; }

        public bool Paint(LiveTexture picture, Rect area, Material? material)
        {
            (Picture, Area) = (picture, area);
            return Shows;
        }
    }
}
