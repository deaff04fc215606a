/*
 * Checks tweens, sequences and animators on one node, which is new for every test because xUnit
 * creates the class anew each time. Motion is driven by Step, whose frames last 1/64 second unless
 * a test gives another length, so Step(16) is a quarter of a second.
 */
namespace Plonkaroo.Tests;

public sealed class MotionTests : BareEngine
{
    private readonly Node _node;

    public MotionTests() => _node = Stage.Spawn("node");

    [Fact]
    public void ATweenStartsFromWhatItFindsAndEndsSilentlyWithItsTarget()
    {
        bool completed = false;
        _node.TweenX(20, 1).SetDelay(0.5f).OnComplete(() => completed = true);
        Step(16);
        _node.X = 12;
        Step(48);
        // X changed during the delay, so the tween runs from 12 to 20. One second in, it is
        // halfway through its time and, with the default ease, three quarters of the way: 12 +
        // 0.75 × 8 = 18. Starting from 0 would give 15.
        Assert.Equal(18, _node.X, 0.001f);

        _node.DestroyNow();
        Step(64);
        Assert.Equal((false, 0), (completed, Tweens.Count));
    }

    [Theory]
    [InlineData("frames")]
    [InlineData("one long frame")]
    [InlineData("completed")]
    public void ASequenceKeepsItsOrderHoweverItReachesItsEnd(string how)
    {
        var seen = new List<float>();
        // X reaches 1 at 0.1 seconds and 3 at 0.3, so the callback inserted at 0.2 must see 2,
        // even when a single frame of one second passes over all of it.
        var sequence = new Sequence()
            .Append(_node.TweenX(1, 0.1f)).AppendCallback(() => seen.Add(_node.X))
            .Append(_node.TweenX(3, 0.2f).SetEase(Ease.Linear)).InsertCallback(0.2f, () => seen.Add(MathF.Round(_node.X, 3)))
            .OnComplete(() => seen.Add(_node.X));

        if (how == "completed")
            sequence.Complete();
        Step(40, how == "frames" ? 0.01 : 1);
        Assert.Equal([1, 2, 3], seen);
    }

    [Fact]
    public void ATweenAddedToAPlayingSequenceRunsAtOnce()
    {
        var sequence = new Sequence();
        // The interval of 10 seconds is already in place when the callback runs. The tween must
        // not queue behind it, as only 20 frames, about 0.31 seconds, are played.
        sequence.AppendCallback(() => sequence.Append(_node.TweenY(1, 0.25f))).AppendInterval(10);
        Step(20);
        Assert.Equal(1, _node.Y);
    }

    [Fact]
    public void KillingByTargetReachesIntoSequencesAndByIdEndsThem()
    {
        bool called = false;
        new Sequence().Append(_node.TweenX(1, 0.1f));
        Tween.After(0.1f, () => called = true).SetId("late");
        Tweens.Kill(_node);
        Tweens.Kill("late");
        Step(20);
        Assert.Equal((0, false), (_node.X, called));
    }

    [Fact]
    public void AnAnimatorRaisesEventsInALongFrameAndGivesThePoseBack()
    {
        int events = 0;
        var jump = new Clip(0.2f).MoveY("", (0, 0), (0.2f, 5)).Event<Animator>(0.1f, _ => events++);
        var animator = _node.Add(new Animator(new StateMachine().State("rest").State("jump", jump, next: "rest").On("go", to: "jump")));
        _node.Y = 1;

        animator.SetTrigger("go");
        Step(seconds: 1);
        // The clip's offset of 5 is added to the node's own Y of 1. The end pose shows for this
        // frame, and the next returns to rest.
        Assert.Equal((1, 6f), (events, _node.Y));
        Step();
        Assert.Equal(("rest", 1f), (animator.State, _node.Y));

        animator.SetTrigger("go");
        // Three frames are about 0.05 seconds, short of the event at 0.1. Switching the node off
        // drops the jump, so the event count stays at 1.
        Step(3);
        _node.Active = false;
        _node.Active = true;
        Step(20);
        Assert.Equal((1, "rest", 1f), (events, animator.State, _node.Y));
    }
}
