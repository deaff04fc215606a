namespace Plonkaroo.Bake.Audio;

/// <summary>The raw waves, with their edges rounded so that they do not alias. The same seed gives the same noise.</summary>
internal struct Oscillator(Wave wave, uint seed)
{
    private float _phase;
    private float _grain;
    private uint _noise = seed * 2654435761u | 1;

    /// <param name="bend">Added to the phase of a sine, in radians.</param>
    public float Next(float frequency, float bend = 0)
    {
        var step = frequency / Synthesiser.SampleRate;
        _phase = (_phase + step) % 1;
        return wave switch
        {
            Wave.Noise => Noise(),
            Wave.Crackle => Crackle(step),
            _ when step > 0.45f => 0,
            Wave.Sine => MathF.Sin(MathF.Tau * _phase + bend),
            Wave.Triangle => MathF.Asin(0.97f * MathF.Sin(MathF.Tau * _phase)) * 0.75f,
            Wave.Saw => Saw(_phase, step),
            _ => Saw(_phase, step) - Saw((_phase + 0.5f) % 1, step),
        };
    }

    private static float Saw(float phase, float step)
    {
        var (after, before) = (Math.Max(1 - phase / step, 0), Math.Max(1 - (1 - phase) / step, 0));
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>Tiny bursts of noise at random moments, as many a second as the frequency.</summary>
    private float Crackle(float step)
    {
        _grain = Math.Abs(Noise()) < step ? 1.5f + 0.5f * Noise() : _grain * 0.988f;
        return _grain * Noise();
    }

    private float Noise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }
}
