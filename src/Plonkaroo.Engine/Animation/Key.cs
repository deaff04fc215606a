namespace Plonkaroo.Engine;

/// <summary>
/// A value at a time, usually written as a tuple. The easing shapes the way to it, and is smooth when left out.
/// </summary>
public readonly record struct Key(float Time, float Value, Easing? Easing = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Easing Easing) key) => new(key.Time, key.Value, key.Easing);

    /// <summary>The value of a curve; it is flat before its first key and after its last.</summary>
    public static float Sample(ReadOnlySpan<Key> keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, (to.Easing ?? Ease.InOutSine)((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
