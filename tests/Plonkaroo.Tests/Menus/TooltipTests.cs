/*
 * Checks where a held item's bubble lies and that it goes when the press ends; Hold makes the
 * item, leaves the pointer down and returns the bubble, so each test lets go itself.
 */
using Plonkaroo.Content;
using Plonkaroo.Playtest;
using static Plonkaroo.Content.Kit;

namespace Plonkaroo.Tests;

public sealed class TooltipTests : GameTest<Driver>
{
    public TooltipTests() => Game.StartFrom();

    /// <summary>
    /// At 40 the edge is 280, 240 beyond the item. At 300 it would be 540 and is held back to 335;
    /// at -300 it is pushed right to 145.
    /// </summary>
    [Theory]
    [InlineData(true, 300, 335)]
    [InlineData(true, -300, 145)]
    [InlineData(true, 40, 280)]
    [InlineData(false, 300, 335)]
    public void ABubbleStaysInsideTheCanvasWhileItsItemIsHeld(bool item, float x, float rightEdge)
    {
        var bubble = Hold(item, x);
        Assert.Equal(rightEdge, bubble.X + bubble["frame"].X + bubble["frame"].AsRect.Width / 2, 0.01f);

        Game.PointerUp();
        Assert.False(bubble.IsAlive);
    }

    [Fact]
    public void NoBubbleOutlivesItsPressOrItsItem()
    {
        var bubble = Hold(item: true, 0);
        var tooltip = Game.WaitFor<ItemTooltip>();
        tooltip.Node.Active = false;
        Game.PointerUp();
        Assert.False(bubble.IsAlive);

        tooltip.Node.Active = true;
        tooltip.OnPointerDown(default);
        tooltip.OnPointerUp(default);
        Assert.False(Game.TryWaitUntil(() => Game.Shows("pointer"), 1));
    }

    private Node Hold(bool item, float x)
    {
        var held = item
            ? RewardSlot("held").Tune<ItemTooltip>(tooltip => tooltip.init(Global.REWARD_TYPE_CURRENCY, Global.REWARD_CURRENCY_GEM))
            : Group("held", 100).Solid().With(new RectTooltip { localizedKey = "button.ok" });
        held.At(x, 0).SetParent(Core.instance.ui_canvas);
        Game.Hold("held");
        // The bubble's node is named after its content: reward type and id, or the localized key.
        return Game.WaitFor(item ? "tooltip_0_1" : "tooltip_button.ok");
    }
}
