/*
 * Keeps its items sorted by start time, with _reached counting those already started. Apply starts
 * the due items one by one, first seeking the earlier tweens to that moment, and then seeks all
 * the started ones to the present time. Items join the list only before the sequence begins.
 */
namespace Plonkaroo.Engine;

/// <summary>Tweens and callbacks on one timeline. What is added once it plays runs on its own, at once.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> _items = [];
    private float _length;
    private float _lastStart;
    private int _reached;

    public override float Duration => _length;

    public Sequence Append(Tween? tween) => Insert(_length, tween);

    /// <summary>Starts together with the tween added last.</summary>
    public Sequence Join(Tween? tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween? tween)
    {
        if (tween is null || HasBegun)
            return this;
        tween.IsInSequence = true;
        // Callbacks and intervals leave this alone, so a Join after them still pairs with the last
        // tween.
        _lastStart = time;
        return Add(new Item(time, tween, null), tween.Delay + tween.Duration);
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_length, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        if (!HasBegun)
            return Add(new Item(time, null, callback), 0);
        After(0, callback);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        if (!HasBegun)
            _length += seconds;
        return this;
    }

    internal void KillInside(object targetOrId)
    {
        foreach (var item in _items)
        {
            if (item.Tween is { } tween)
                Tweens.KillIfMatching(tween, targetOrId);
        }
    }

    // However long the frame, each item finds the tweens before it exactly as far along as they should be when it starts.
    private protected override void Apply(float time)
    {
        while (CanGoOn() && _reached < _items.Count && _items[_reached].Start <= time)
        {
            var next = _items[_reached];
            SeekReached(next.Start);
            if (!CanGoOn())
                return;
            // Counted before the callback runs, so that a callback which leads back into Apply is
            // not run twice.
            _reached++;
            Faults.Guard("A sequence's callback", next.Callback);
        }
        SeekReached(time);
    }

    private void SeekReached(float time)
    {
        for (int i = 0; i < _reached && IsActive; i++)
        {
            // The sum is grouped as in Insert and Add, so rounding cannot leave the tween that
            // sets the length unfinished when time equals that length.
            if (_items[i] is { Tween: { IsActive: true } tween } item)
                tween.Seek(time >= item.Start + (tween.Delay + tween.Duration) ? float.PositiveInfinity : time - item.Start);
        }
    }

    private Sequence Add(Item item, float length)
    {
        // Goes after items with the same start, which keeps the order of adding: with starts 0, 1,
        // 1, 2, a new 1 lands at index 3.
        _items.Insert(_items.FindLastIndex(other => other.Start <= item.Start) + 1, item);
        _length = MathF.Max(_length, item.Start + length);
        return this;
    }

    private readonly record struct Item(float Start, Tween? Tween, Action? Callback);
}
