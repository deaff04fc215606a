/*
 * Reads its start value at the first Apply, after any delay, and ends on exactly the target, even
 * when seconds is zero.
 */
namespace Plonkaroo.Engine;

internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) : Tween
    where T : struct
{
    private T? _from;

    public override float Duration => seconds;

    private protected override void Apply(float time)
    {
        _from ??= get();
        set(time >= seconds ? to : mix(_from.Value, to, Easing(time / seconds)));
    }
}
