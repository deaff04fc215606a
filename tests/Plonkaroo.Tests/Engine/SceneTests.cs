/*
 * Checks the engine by running small scenes and comparing what happened with what was expected.
 * Callback order is tested through one shared list: Spy hangs a Probe on a node, the Probe writes
 * its name and each callback into _steps, and Expect compares the whole list and empties it for
 * the next round. Nothing moves until Step runs frames, so an assertion placed before a Step sees
 * the state of the frame before. Other tests cover time, routines, atlas claims and damaged
 * preferences.
 */
namespace Plonkaroo.Tests;

public sealed class SceneTests : BareEngine
{
    private readonly List<string> _steps = [];

    [Fact]
    public void ATemplateWakesWholeChildrenFirstAndOnlyWhereActive()
    {
        var root = new Template("t", () =>
        {
            var node = Spy("parent", new Node("parent"));
            Spy("child", node.AddChild(new Node("child")));
            Spy("asleep", node.AddChild(new Node("asleep") { Active = false }));
            // Adding a component inside the template's factory must not wake it; the callbacks
            // come only once Instantiate has the whole tree.
            Assert.Empty(_steps);
            return node;
        }).Instantiate();
        Expect("child create, child enable, parent create, parent enable");

        Step();
        Expect("child start, parent start, child update, parent update");

        root.Destroy();
        Assert.True(root.IsAlive);
        Step();
        // Destroy waits for the frame's end, so both nodes still get one update. Disabling then
        // goes from child to parent, destroying from parent to child.
        Expect("child update, parent update, child disable, parent disable, parent destroy, child destroy");
        Assert.Empty(Stage.Scene.Children);
    }

    [Fact]
    public void ANodeThatHidesItselfAtCreationIsNotEnabled()
    {
        var node = Stage.Spawn("screen");
        // The hook switches the node off inside OnCreate, so neither enable nor start may follow.
        node.Add(new Probe("screen", _steps) { On = { ["create"] = () => node.Active = false } });
        Step();
        Expect("screen create");
    }

    [Fact]
    public void CallbacksMayDestroyAddAndThrowWithoutEndingTheFrame()
    {
        var (first, second) = (Stage.Spawn("a"), Stage.Spawn("b"));
        var probe = first.Add(new Probe("a", _steps));
        Spy("b", second);
        Spy("c", Stage.Spawn("c"));
        Step();
        _steps.Clear();

        probe.On["update"] = () =>
        {
            second.DestroyNow();
            Spy("d", Stage.Spawn("d"));
            throw new InvalidOperationException("on purpose");
        };
        Step();
        // b is destroyed before its turn and gets no update. d wakes at once but starts only after
        // c's update, and the exception does not keep c from its turn.
        Expect("a update, b disable, b destroy, d create, d enable, c update, d start");
        Assert.Contains("on purpose", Assert.Single(Reported));
        Reported.Clear();
    }

    [Fact]
    public void ALoadedSceneWaitsForItsActivationAndSparesWhatLasts()
    {
        var (old, lasting) = (Stage.Spawn("old"), Stage.Spawn("lasting", Stage.Lasting));
        Stage.Define("next", () => [new Node("new")]);
        var load = Stage.LoadInBackground("next");
        Step(5);
        // Five frames are enough to load, but the old scene stays until activation is allowed.
        Assert.Equal((SceneLoad.Waiting, true), (load.Progress, old.IsAlive));

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, false, true), (load.IsDone, old.IsAlive, lasting.IsAlive));
        Assert.NotNull(Stage.Find("new"));
    }

    [Fact]
    public void ALongFrameIsCappedForPlayButNotForTheClock()
    {
        var probe = Stage.Spawn("p").Add(new Probe("p", _steps));
        Step(seconds: 3600);
        // The hour is cut to 16 fixed steps, while the unscaled clock takes all 3600 seconds.
        Assert.Equal((16, 3600f), (probe.FixedSteps, Time.UnscaledDelta));

        Time.Scale = 0;
        Step(64);
        // Sixty-four default steps make one second: the unscaled clock moves to 3601, and a scale
        // of 0 adds no fixed step.
        Assert.Equal((16, 3601.0), (probe.FixedSteps, Time.UnscaledNow));
    }

    [Fact]
    public void ARoutineOutlivesADisabledOwnerButNotAnInactiveNode()
    {
        var owner = Stage.Spawn("p").Add(new Probe("p", []));
        int ticks = 0;
        IEnumerator<Wait> Tick()
        {
            // The count rises when the routine resumes, not at its first yield, so one second of
            // half-second waits gives 2.
            for (; ; ticks++)
                yield return Wait.Seconds(0.5f);
        }

        owner.StartRoutine(Tick());
        owner.Enabled = false;
        Step(64);
        owner.Node.Active = false;
        owner.Node.Active = true;
        Step(64);
        Assert.Equal((2, 0), (ticks, Routines.Count));
    }

    [Fact]
    public void AnAtlasIsHeldUntilItsLastClaimIsReleased()
    {
        // Both names lead to the same atlas, so these are two claims on one set of textures.
        var (first, second) = (new AtlasRef("game").Load(), new AtlasRef("game.spriteatlas").Load());
        Assert.False(first.IsDone);
        Step();
        Assert.True(first.IsDone);

        first.Release();
        // Releasing a claim again must not use up the other claim.
        first.Release();
        Assert.NotEmpty(Assets.HeldTextures);
        second.Release();
        Assert.Empty(Assets.HeldTextures);
    }

    [Fact]
    public void DamagedPreferencesAreSetAside()
    {
        string path = Path.Combine(DataFolder, Preferences.FileName);
        File.WriteAllText(path, "{\"kept\": \"1");
        Restart();
        Preferences.SetInt("new", 2);
        Preferences.Flush();
        Restart();
        Assert.Equal((false, 2), (Preferences.Has("kept"), Preferences.GetInt("new")));
        Assert.Contains("kept", File.ReadAllText(path + ".damaged"));
    }

    private Node Spy(string name, Node node) => node.Add(new Probe(name, _steps)).Node;

    private void Expect(string steps)
    {
        Assert.Equal(steps, string.Join(", ", _steps));
        _steps.Clear();
    }

    private sealed class Probe(string name, List<string> steps) : Component
    {
        public Dictionary<string, Action> On { get; } = [];

        public int FixedSteps { get; private set; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedUpdate() => FixedSteps++;

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string step)
        {
            steps.Add($"{name} {step}");
            // The hook runs after the step is noted, so whatever it causes is listed behind it.
            On.GetValueOrDefault(step)?.Invoke();
        }
    }
}
