/*
 * Checks what popups and the payments behind them do when input or answers arrive twice, too late
 * or without cover. Plain popups are closed in several ways at once or opened before their
 * pictures have come, with WindowTextures deciding when those arrive. The advert test puts its own
 * Network behind a new ManagerAds and plays the advert's answers by hand. Rewards add a name to
 * _granted, so its content tells who was paid and how often.
 */
using Plonkaroo.Content;
using static Plonkaroo.Content.Kit;

namespace Plonkaroo.Tests;

public sealed class PopupTests : CanvasTest
{
    /// <summary>
    /// Filled by the reward callbacks. xUnit makes a new instance for each test case, so it starts
    /// empty.
    /// </summary>
    private readonly List<string> _granted = [];

    [Fact]
    public void APopupReportsItsCloseOnceAndItsButtonsAreDeadMeanwhile()
    {
        int presses = 0, closes = 0;
        var popup = Popup<Plain>("plain", it => [Button("ok", Tone.Green, null, () => { presses++; it.close(); })])
            .Instantiate<Plain>();
        popup.closeEvent += () => closes++;
        popup.show();

        // The button closes the popup, then a tap in the middle of the screen and a direct close
        // arrive while it is closing. Neither may raise closeEvent again.
        Game.Press("plain/ok");
        Game.Tap(Screen.Size / 2);
        popup.close();
        Game.Wait(1);

        Assert.Equal((1, 1, false), (presses, closes, popup.IsAlive));
    }

    [Fact]
    public void AnAdvertPaysOnlyTheFlowThatShowedItAndNeverOneWithoutAllowance()
    {
        var network = new Network();
        // The order matters: the network has to be in the services before a new ManagerAds is
        // added in place of the destroyed one. The wait ends once a listener is set, which Finish
        // needs.
        Services.current = Services.current with { placementAds = network };
        ManagerAds.instance.DestroyNow();
        Core.instance.Node.Add<ManagerAds>();
        ManagerFirebase.instance.checkUpdateAndRemote();
        Game.WaitUntil(() => network.listener is not null);

        var (spent, other, shown) = (Flow("spent", allowed: false), Flow("other", allowed: true), Flow("shown", allowed: true));
        Game.WaitUntil(() => shown.isReady && other.isReady);
        // The network reports every placement as ready, so isReady is false here purely because of
        // the allowance, and show must not reach the network.
        spent.show();
        Assert.Equal((false, 0), (spent.isReady, network.Shown));

        shown.show();
        // The second call comes while the advert is running and must not start another, so Shown
        // stays at 1. The skipped advert then pays nothing.
        shown.show();
        network.Finish(IPlacementListener.enum_result.skipped);
        Assert.Equal((1, 0), (network.Shown, _granted.Count));

        Game.WaitUntil(() => shown.isReady);
        shown.show();
        network.Finish(IPlacementListener.enum_result.finished);
        // The same answer is delivered twice to prove that the reward is paid once. "other" was
        // ready on the same placement and must get nothing either.
        network.Finish(IPlacementListener.enum_result.finished);
        Assert.Equal(["shown"], _granted);
    }

    /// <summary>
    /// The price is 15: with 15 gems the balance falls to 0 and the reward is given, with 14
    /// nothing is taken and the shop opens.
    /// </summary>
    [Theory]
    [InlineData(15, 0, true)]
    [InlineData(14, 14, false)]
    public void GemsAreSpentOnlyWhenThereAreEnough(int gems, int left, bool paid)
    {
        DataMain.instance.popup_need_gems = Popup<Plain>("shop", _ => []);
        PlayerData.instance.gems = gems;

        Assert.Equal(paid, GemPayment.tryPay(15, "energy", () => _granted.Add("energy"), "energy_gems"));
        Assert.Equal((left, paid ? 1 : 0), (PlayerData.instance.gems, _granted.Count));
        // When the payment succeeds this waits out the full second, to prove that the shop stays
        // shut.
        Assert.Equal(!paid, Game.TryWaitUntil(() => Game.Shows("shop"), 1));
    }

    [Fact]
    public void InAWindowAPopupWaitsForItsPicturesButNotForeverAndOneClosedMeanwhileNeverShows()
    {
        // The predicate answers whether a texture has come; false keeps the popup waiting until
        // Comes is replaced further down.
        using var textures = new WindowTextures(_ => false);
        var template = Popup<Plain>("plain", _ => [Picture("icon", "icon_clock", 50), Picture("hidden", "gem_pack_4", 50).Hidden()]);
        template.AskForTextures();
        var asked = textures.Asked.Select(texture => texture.File).ToHashSet();
        Assert.Contains(Assets.Sprite("icon_clock")!.Texture.File, asked);
        // A hidden picture is not asked for, so it cannot hold the popup back.
        Assert.DoesNotContain(Assets.Sprite("gem_pack_4")!.Texture.File, asked);
        Assert.False(template.CanDrawNow());
        textures.Asked.Clear();

        var late = template.Instantiate<Plain>();
        late.show();
        // No picture ever comes for this popup. It is still held at 0.3 s and shown at 0.6 s, so
        // the limit on waiting lies between the two.
        Game.Wait(0.3);
        Assert.False(Game.Shows("plain"));
        Game.Wait(0.3);
        Assert.True(Game.Shows("plain"));
        late.close(a_immediate: true);

        var (waiting, closed) = (template.Instantiate<Plain>(), template.Instantiate<Plain>());
        waiting.show();
        closed.show();
        Game.Wait(0.3);
        closed.close();
        Assert.False(Game.Shows("plain"));
        // The pictures arrive while "waiting" is still held and after "closed" was closed. A
        // partial opacity 0.1 s later shows that the popup fades in from then on instead of
        // jumping into view.
        textures.Comes = _ => true;
        Assert.True(template.CanDrawNow());
        Game.Wait(0.1);
        Assert.InRange(CanvasGroup.AlphaOf(waiting.Node), 0.01f, 0.99f);
        Game.Wait(0.4);
        Assert.Equal((1, false), (CanvasGroup.AlphaOf(waiting.Node), closed.IsAlive));
    }

    /// <summary>
    /// Gives each flow its own node and a reward that records its name. check() is called here so
    /// that the caller only has to wait for isReady.
    /// </summary>
    private AdvertFlow Flow(string name, bool allowed)
    {
        var flow = Root.AddChild(Group(name)).Add(new AdvertFlow(name, () => _granted.Add(name)) { allowed = () => allowed });
        flow.check();
        return flow;
    }

    private sealed class Plain : FadingPopup;

    private sealed class Network : IPlacementAds
    {
        public int Shown { get; private set; }

        public IPlacementListener? listener { get; set; }

        public void initialize(string gameId, bool testMode) { }

        public bool isReady(string placement) => true;

        public void show(string placement) => Shown++;

        public void Finish(IPlacementListener.enum_result result) => listener!.onAdsFinish(ManagerAds.PLACEMENT, result);
    }
}
