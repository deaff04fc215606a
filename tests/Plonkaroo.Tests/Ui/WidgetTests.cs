/*
 * Checks small interface parts on their own: flip books, skin shimmer, pressed buttons, clip
 * events and sliders. The constructor starts the game before each test, and Show hangs the node
 * under test on the interface canvas, where it is updated and can be touched. Each test then lets
 * time pass or moves the pointer and reads the node's components.
 */
using Plonkaroo.Content;
using Plonkaroo.Playtest;
using static Plonkaroo.Content.Kit;

namespace Plonkaroo.Tests;

public sealed class WidgetTests : GameTest<Driver>
{
    public WidgetTests() => Game.StartFrom();

    [Fact]
    public void AFlipBookGoesRoundItsFramesAndRemovesItselfWhenItHasOnlyOne()
    {
        var node = Show(Icon("book", null, 80));
        AnimImage.play(node, DataMain.instance.atlas_game, ["star", "skull"], 0.125f);
        // Readings fall at 0, 0.15 and 0.3 seconds. At 0.125 a frame these are the first, the
        // second and the first again.
        foreach (string frame in new[] { "star", "skull", "star" })
        {
            Assert.Equal(frame, node.Get<Image>().Sprite?.Name);
            Game.Wait(0.15);
        }

        AnimImage.play(node, DataMain.instance.atlas_game, ["gem"], 0.125f);
        Game.Wait(0.3);
        Assert.Equal(("gem", null), (node.Get<Image>().Sprite?.Name, node.TryGet<AnimImage>()));
    }

    [Fact]
    public void ASkinShimmersOnlyWhileItIsAnExclusiveOne()
    {
        var node = Show(Icon("skin", null, 80).With(new SkinImage()));
        // The third row returns to an exclusive skin on the same node, so an effect left behind or
        // added twice would show in the count.
        foreach (var (skin, shimmers) in new[] { (1001, true), (3, false), (1002, true) })
        {
            node.Get<SkinImage>().init(skin);
            Game.Step(2);
            Assert.Equal((shimmers, shimmers), (node.Get<Image>().Material is not null, node.GetAll<Exclusive>().Count == 1));
        }
    }

    [Fact]
    public void AHeldButtonLowersItsLabel()
    {
        var label = Group("label").Stretch();
        Show(Group("key", 200, [Picture("back", "pixel").Stretch(), label]).Pressable(null).With(new PressedButton()));

        Game.Hold("key");
        Assert.Equal(-15, label.OffsetMin.Y);
        Game.PointerUp();
        Assert.Equal(0, label.OffsetMin.Y);
    }

    [Fact]
    public void ClipsCanRunAnActionFireATriggerAndDestroyTheirOwnObject()
    {
        int runs = 0;
        // The action runs at 0.1 seconds and the trigger at 0.2, the very end of the first clip.
        // The last clip destroys the node 0.1 later, well within the wait of 0.5.
        var machine = new StateMachine()
            .State("first", new Clip(0.2f)
                .Event<AnimEvent>(0.1f, receiver => receiver.onTheEvent())
                .Event<TriggerOnEvent>(0.2f, receiver => receiver.triggerOnEvent("go")))
            .State("last", new Clip(0.2f).Event<DestroyOnEvent>(0.1f, receiver => receiver.destroyEvent()))
            .On("go", "last");
        // The receivers sit on the same node as the animator whose clips call them.
        var node = Show(Group("actor").With(
            new Animator(machine), new AnimEvent { theEvent = () => runs++ }, new TriggerOnEvent(), new DestroyOnEvent()));

        Game.Wait(0.5);
        Assert.Equal((1, false), (runs, node.IsAlive));
    }

    [Fact]
    public void ASliderFollowsADragAndStopsAtItsEnd()
    {
        float value = 0;
        var track = Show(Slider("slider", changed => value = changed, 0)).ScreenRect;

        // A quarter of the width left of the centre is a quarter of the way along the track.
        Game.Drag(track.Center, track.Center - new Vector2(track.Width / 4, 0));
        Assert.Equal(0.25f, value, 0.01f);
        // This drag ends half a width beyond the track, and the value must stop at exactly 1.
        Game.Drag(track.Center, track.Center + new Vector2(track.Width, 0));
        Assert.Equal(1, value);
    }

    private static RectNode Show(RectNode node) => Core.instance.ui_canvas.AddChild(node);
}
