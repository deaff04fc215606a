/*
 * Saves a target's value when a clip starts and writes it back when the clip stops, so
 * RememberRest must run before the other two calls.
 */
namespace Plonkaroo.Engine;

/// <summary>One property of one object, as a clip drives it.</summary>
internal abstract class Track
{
    public abstract void RememberRest();

    public abstract void Pose(float time);

    public abstract void ReturnToRest();
}

internal sealed class Track<TTarget, TValue>(
    TTarget target, Func<TTarget, TValue> get, Action<TTarget, TValue> set, Func<TValue, float, TValue> sample) : Track
{
    private TValue _rest = default!;

    public override void RememberRest() => _rest = get(target);

    /// <summary>
    /// Samples from the saved value, not the current one, so offsets don't add up over frames.
    /// </summary>
    public override void Pose(float time) => set(target, sample(_rest, time));

    public override void ReturnToRest() => set(target, _rest);
}
