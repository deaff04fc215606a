namespace Plonkaroo.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double _until;
    private readonly Func<bool>? _condition;

    private Wait(double until, Func<bool>? condition) => (_until, _condition) = (until, condition);

    public static Wait NextFrame => default;

    internal bool IsOver => Time.Now >= _until && (_condition?.Invoke() ?? true);

    /// <summary>Counts scaled time.</summary>
    public static Wait Seconds(float seconds) => new(Time.Now + seconds, null);

    public static Wait UnscaledSeconds(float seconds)
    {
        double until = Time.UnscaledNow + seconds;
        return Until(() => Time.UnscaledNow >= until);
    }

    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>
    /// Asks for something's textures in every frame, which keeps them from being put aside meanwhile, until it can be drawn at
    /// no cost, for half a second of real time at most: a picture that has not come by then is brought by the frame that
    /// draws it.
    /// </summary>
    public static Wait ReadyToDraw(Action askFor, Func<bool> ready)
    {
        double until = Time.UnscaledNow + 0.5;
        return Until(() =>
        {
            askFor();
            return ready() || Time.UnscaledNow >= until;
        });
    }

    public static Wait For(Claim claim) => Until(() => claim.IsDone);
}
