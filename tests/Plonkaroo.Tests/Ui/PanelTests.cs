/*
 * Exercises how panels on one canvas share interaction: opening one puts those beneath it aside,
 * and closing it gives them back. The tests build their panels on the inherited Root, move the
 * game clock with Game.Wait or Game.Step, then compare interactivity, node activity and opacity
 * with what that moment should show. Open supplies a shown KeptPanel, which stays alive after
 * closing so that it can still be read or shown again. Two further tests cover a page sliding in
 * and out by the canvas size and the look of a greyed button.
 */
using Plonkaroo.Content;
using static Plonkaroo.Content.Kit;

namespace Plonkaroo.Tests;

public sealed class PanelTests : CanvasTest
{
    [Fact]
    public void APanelStaysAsideUntilEveryAskerHasClosed()
    {
        // The three open with no frame between them, so "under" is put aside by both later panels
        // and "first" by one. Closing "second" therefore frees "first" alone, and "under" returns
        // once "first" has closed too.
        var (under, first, second) = (Open("under"), Open("first"), Open("second"));
        Game.Wait(0.5);
        Assert.Equal([false, false, true], new[] { under, first, second }.Select(panel => panel.isInteractable));

        second.close();
        Game.Wait(0.5);
        Assert.Equal((false, true, false), (Game.Shows("under"), Game.Shows("first"), second.Node.Active));

        first.close();
        Game.Wait(0.5);
        Assert.True(under.isInteractable && Game.Shows("under"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFadeThatEndsAfterItsPanelWasClosedOrHiddenDoesNotWakeIt(bool closed)
    {
        var panel = Open("panel");
        Game.Wait(0.2);
        // The other tests allow 0.5 s for an opening, so at 0.2 s the fade is still running when
        // the panel goes away. When that fade ends it must not make the panel interactable again.
        if (closed)
            panel.close();
        else
            panel.hide("other");

        Assert.False(Game.TryWaitUntil(() => panel.isInteractable, 1));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1)]
    public void APanelKeptForReuseOpensAgainDuringOrAfterItsClosing(double later)
    {
        var panel = Open("panel");
        Game.Wait(0.5);
        panel.close();
        Game.Wait(later);
        // At 0.1 s the closing is still running, and its end would call _closed and switch the
        // node off under the reopened panel. At 1 s that has already happened, so the node has to
        // be switched on again by hand. The last wait leaves time for a stale closing to do its
        // damage.
        panel.show();
        panel.Node.Active = true;
        Game.Wait(1);

        Assert.True(panel.isInteractable && panel.Node.Active);
        Assert.Equal(1, CanvasGroup.AlphaOf(panel.Node), 0.001f);
    }

    [Fact]
    public void AFadingPanelAndASwitchedOneStepAsideAndComeBack()
    {
        var fading = Root.AddChild(Group("fading").With(new CanvasGroup(), new HidableFade())).Get<HidableFade>();
        var switched = Root.AddChild(Group("switched").With(new HidableActive())).Get<HidableActive>();
        fading.show();
        switched.show();
        Game.Wait(0.5);

        var over = Open("over");
        // No frame has passed since the opening: HidableActive has switched its node off at once,
        // while HidableFade stays interactable until its fade has run.
        Assert.Equal((true, false), (fading.isInteractable, switched.Node.Active));
        Game.Wait(0.5);
        Assert.Equal((false, 0), (fading.isInteractable, CanvasGroup.AlphaOf(fading.Node)));

        over.close();
        Game.Wait(0.5);
        Assert.Equal((true, 1, true), (fading.isInteractable, CanvasGroup.AlphaOf(fading.Node), switched.Node.Active));
    }

    [Fact]
    public void APanelClosesWhicheverFrameOfItsOpeningItIsClosedIn()
    {
        // Zero frames closes the panel before its opening has advanced at all, and 29 is the
        // latest frame tried. A closing that lost to the opening would leave the node active and
        // run into the one second limit.
        for (int frames = 0; frames < 30; frames++)
        {
            var panel = Open("panel");
            Game.Step(frames);
            panel.close();
            Game.WaitUntil(() => !panel.Node.Active, 1);
        }
    }

    [Fact]
    public void APageSlidesByTheCanvasSizeOfTheMomentAndIsInertMeanwhile()
    {
        var page = Page<HidableInMenu>("page", _ => []).Instantiate<HidableInMenu>(Root);
        // A page that has not been shown has nothing to slide away, so hide returns null instead
        // of a tween.
        Assert.Null(page.hide(HidableInMenu.enum_anim.vertical, 1));

        // The canvas grows from 720 to 960 wide after the page was made. With direction -1 the
        // slide must start at -960; a width remembered from creation would give -720.
        Game.Resize(960, 1280);
        var slide = page.show(HidableInMenu.enum_anim.horizontal, -1)!;
        Assert.Equal((new Vector2(-960, 0), false), (page.Node.Position, page.isInteractable));
        slide.Complete();
        Assert.Equal((Vector2.Zero, true), (page.Node.Position, page.isInteractable));

        // While it slides out the page still counts as shown but takes no input. Direction 1 on
        // the vertical axis ends at Y = -1280, one canvas height away.
        slide = page.hide(HidableInMenu.enum_anim.vertical, 1)!;
        Assert.Equal((true, false), (page.isShown, page.isInteractable));
        slide.Complete();
        Assert.Equal((-1280, false, false), (page.Node.Y, page.isShown, page.Node.Active));
    }

    [Fact]
    public void AGreyedButtonAnswersWithTheErrorSoundAndGetsItsLookBack()
    {
        int runs = 0;
        var node = Root.AddChild(Button("go", Tone.Green, "button.ok", () => runs++, icon: "icon_gem"));
        var (button, label) = (node.Get<StandardButton>(), node.Get<Label>("label"));
        var ink = label.OutlineColor;

        // A greyed button still takes the press but answers with the error sound, so runs stays at
        // 0.
        button.disabledAndClickable = true;
        Game.Press("go");
        Assert.Equal((0, DataMain.instance.mat_ui_disabled), (runs, node.Get<Image>("icon").Material));
        Assert.Contains(Game.Sounds, sound => sound.Contains("error", StringComparison.OrdinalIgnoreCase));
        Assert.NotEqual(ink, label.OutlineColor);

        // keepHandler lets the handler run although the button is still grey, which is the single
        // run counted below.
        button.keepHandler = true;
        Game.Press("go");
        // The icon is switched off before the look is restored, so the restoring must reach
        // inactive children too, or the grey material would stay on it.
        node["icon"].Active = false;
        button.disabledAndClickable = false;
        Assert.Equal((1, null, ink), (runs, node.Get<Image>("icon").Material, label.OutlineColor));
    }

    /// <summary>
    /// Returns without running a frame, so a caller can look at or close the panel at the very
    /// start of its opening.
    /// </summary>
    private KeptPanel Open(string name)
    {
        var panel = Panel<KeptPanel>(name, _ => [Frame("frame", 400)]).Instantiate<KeptPanel>(Root);
        panel.show();
        return panel;
    }

    private sealed class KeptPanel : HidableAnim
    {
        /// <summary>
        /// Runs when the closing ends. Switching the node off leaves the instance usable, which the
        /// tests that read or reopen a closed panel rely on.
        /// </summary>
        protected override void _closed() => Node.Active = false;
    }
}
