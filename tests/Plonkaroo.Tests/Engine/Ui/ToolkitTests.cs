/*
 * Checks the interface toolkit through simulated pointer, wheel and keyboard input on a canvas of
 * 720 by 1280 units, with y counted upwards. Buttons made by Cell write their index into _clicks,
 * so that list shows which buttons were clicked and in what order. List puts such cells into a
 * scroll view for the scrolling and drawing tests.
 */
using Plonkaroo.Content;
using static Plonkaroo.Content.Kit;

namespace Plonkaroo.Tests;

public sealed class ToolkitTests : CanvasTest
{
    private readonly List<int> _clicks = [];

    [Fact]
    public void RectanglesFollowTheirAnchorsWhenTheWindowChanges()
    {
        var bar = Root.AddChild(Group("bar", (0, 100)).Dock(Edge.Top).Wide(margin: 20));
        var corner = bar.AddChild(Group("corner", 40).Pin(Edge.BottomRight, -30, 20));
        Assert.Equal(new Rect(20, 1180, 680, 100), bar.ScreenRect);

        Game.Resize(480, 640);
        // At half the height a unit is half a pixel, so 480 pixels are 960 units wide. Less two
        // margins of 20 that leaves 920 units, or 460 pixels.
        Assert.Equal(new Rect(10, 590, 460, 50), bar.ScreenRect);
        // The pin places the centre: 30 units in from the bar's right edge is 470 - 15 = 455, so
        // the 20 pixel square begins at 445.
        Assert.Equal(new Rect(445, 590, 20, 20), corner.ScreenRect);

        bar.OffsetMin = new Vector2(120, -300);
        // Only the lower left corner moves: 120 units from the left are 60 pixels, and 300 below
        // the top are 640 - 150 = 490.
        Assert.Equal(new Rect(60, 490, 410, 150), bar.ScreenRect);
    }

    [Fact]
    public void AClickIsAPressAndAReleaseOnTheSameButtonInFront()
    {
        // Cell 0 covers x 260 to 460 and cell 1 covers 360 to 560. At 400 they overlap and the
        // later one is in front.
        Root.Holding(Cell(0).At(0, 0), Cell(1).At(100, 0));
        var veil = Root.AddChild(Dimmer("veil")).Add(new CanvasGroup { BlocksRaycasts = false });

        Game.Tap(new Vector2(290, 640));
        Game.Tap(new Vector2(400, 640));
        // Pressed on cell 0 but released on cell 1, so no click; the next drag ends at 330, still
        // on cell 0, and counts.
        Game.Drag(new Vector2(290, 640), new Vector2(540, 640));
        Game.Drag(new Vector2(290, 640), new Vector2(330, 660));
        veil.BlocksRaycasts = true;
        Game.Tap(new Vector2(290, 640));

        Assert.Equal([0, 1, 0], _clicks);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndTheListComesToRestInsideItsRange()
    {
        var view = List(30);
        Game.Drag(new Vector2(360, 500), new Vector2(360, 700));
        float released = view.Offset;
        Game.Wait(3);
        Assert.Empty(_clicks);
        Assert.Equal(200, released, 20f);
        // The list glides on after the release, by at least 100 more.
        Assert.InRange(view.Offset, released + 100, view.Range);

        view.ScrollToTop();
        Game.PointerDown(new Vector2(360, 800));
        // A second PointerDown without a release moves the held pointer. The pull of 300 beyond
        // the top is damped, and the list springs back once let go.
        Game.PointerDown(new Vector2(360, 500));
        Assert.InRange(view.Offset, -200, -50);
        Game.PointerUp();
        Game.Wait(2);
        Assert.Equal(0, view.Offset, 0.01f);

        Game.Wheel(new Vector2(360, 640), -1000);
        Game.Wait(2);
        Assert.Equal(view.Range, view.Offset, 0.01f);
        // This point lies above the view, so the tap must not reach a cell; the next one hits the
        // last cell at the view's lower end.
        Game.Tap(new Vector2(360, 1000));
        Game.Tap(new Vector2(360, 400));
        Assert.Equal([29], _clicks);
    }

    [Fact]
    public void ALongListIsDrawnInTwoCallsWithoutWhatIsOutOfViewAndWithoutGarbage()
    {
        List(8);
        int few = Game.Draw().Vertices.Length;
        Root.Children[0].DestroyNow();
        List(300);
        var list = Game.Draw();
        // Eight cells already overfill the view, so 300 must not add a vertex.
        Assert.Equal(few, list.Vertices.Length);
        Assert.Equal(2, list.Calls.Length);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
            Host.Draw(list);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // A picture over the labels has to come after them.
        Root.Holding(Dimmer("veil"));
        Assert.Equal([null, "text", null], Game.Draw().Calls.ToArray().Select(call => call.Material?.Shader));
    }

    [Fact]
    public void InputsEditAtTheCaretMaskPasswordsAndPassTheFocusOn()
    {
        Root.Holding(Layer("form",
            Input("name", "button.ok", null, at: (0, 100), maxLength: 8),
            Input("password", "button.ok", null, password: true)));
        var (name, password) = (Root.Get<TextInput>("form/name/input"), Root.Get<TextInput>("form/password/input"));

        Game.Type("name", "a🐾c");
        // Left and Backspace remove the paw as a whole, Home and Delete remove the a, and c
        // remains with the caret before it.
        foreach (var key in new[] { EditKey.Left, EditKey.Backspace, EditKey.Home, EditKey.Delete })
            Game.Key(key);
        Game.Shell.Clipboard = "12\r\n3456🐾";
        Game.Key(EditKey.Paste);
        Game.Key(EditKey.Tab);
        Game.Type("secret");
        Game.Tap(new Vector2(5, 5));
        Game.Type("lost");

        // The paste loses its line break. Six digits and c make 7 of 8 places, and the paw needs
        // two, so it is dropped. After the tap outside, nothing has the focus and "lost" goes
        // nowhere.
        Assert.Equal(("123456c", "secret"), (name.Text, password.Text));
        Assert.Equal("••••••", Game.TextOf("password/text"));
    }

    [Fact]
    public void TheCaretStaysInViewInATextLongerThanItsBox()
    {
        Root.Holding(
            Input("line", "button.ok", null, at: (0, 300)), Input("page", "button.ok", null, (480, 160), multiline: true));
        foreach (string name in new[] { "line", "page" })
        {
            Game.Type(name, string.Join(' ', Enumerable.Repeat("wwwww", 20)));
            foreach (var key in new[] { EditKey.Left, EditKey.Home, EditKey.End })
            {
                Game.Key(key);
                var view = Root[$"{name}/input/view"].AsRect;
                Assert.True(view.ScreenRect.Contains(view["text/caret"].WorldPosition), $"{name} after {key}");
            }
        }
    }

    private RectNode Cell(int index) => Button($"cell{index}", Tone.Green, "button.ok", () => _clicks.Add(index), (200, 100));

    // A view from y 340 to 940.
    private ScrollView List(int cells)
    {
        var column = Column("list", 0, spacing: 10, children: [.. Enumerable.Range(0, cells).Select(Cell)]);
        var view = Root.AddChild(Scroll("view", column).Stretch(top: 340, bottom: 340));
        Game.Step(2);
        return view.Get<ScrollView>();
    }
}
