namespace Plonkaroo.Engine;

/// <summary>
/// A change over time. It plays by itself from the moment it is made, unless a <see cref="Sequence"/> takes it.
/// </summary>
public abstract class Tween
{
    private float _elapsed;
    private bool _unscaled;
    private Action? _updated;
    private Action? _completed;
    private Wait? _hold;

    private protected Tween() => Tweens.Add(this);

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public abstract float Duration { get; }

    internal float Delay { get; private set; }

    internal object? Target { get; private set; }

    internal object? Id { get; private set; }

    internal bool IsInSequence { get; set; }

    private protected bool HasBegun { get; private set; }

    private protected Easing Easing { get; private set; } = Ease.OutQuad;

    /// <summary>Moves a value from what <paramref name="get"/> answers when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(get, set, to, seconds, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(get, set, to, seconds, Vector2.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(get, set, to, seconds, Color.Lerp);

    public static Tween After(float seconds, Action callback) => new Sequence().InsertCallback(seconds, callback);

    public Tween SetEase(Easing easing)
    {
        Easing = easing;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>A name to kill it by.</summary>
    public Tween SetId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>What it moves. When that is a node or a component and is destroyed, the tween ends silently.</summary>
    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    public Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    /// <summary>Keeps it at its start until the wait, counted from now, is over.</summary>
    public Tween HoldUntil(Wait wait)
    {
        _hold = wait;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _updated += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _completed += callback;
        return this;
    }

    /// <summary>Ends it where it is, without a callback.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end, running every callback left, in order.</summary>
    public void Complete() => Seek(float.PositiveInfinity);

    internal void Update()
    {
        if (_hold is { IsOver: false })
            return;
        _hold = null;
        Seek(_elapsed += _unscaled ? Time.UnscaledDelta : Time.Delta);
    }

    internal void Seek(float time)
    {
        if (!CanGoOn() || time < Delay)
            return;
        HasBegun = true;
        bool finished = time - Delay >= Duration;
        try
        {
            Apply(finished ? float.PositiveInfinity : time - Delay);
            _updated?.Invoke();
        }
        catch (Exception error)
        {
            Kill();
            Faults.Report("A tween", error);
        }

        if (!finished || !CanGoOn())
            return;
        IsActive = false;
        Faults.Guard("A tween's completion", _completed);
    }

    private protected bool CanGoOn() => IsActive &= Target is not IMortal { IsAlive: false };

    /// <param name="time">Seconds since the beginning, or infinity at the end.</param>
    private protected abstract void Apply(float time);
}
