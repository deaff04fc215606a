/*
 * Splits a signal into low, band and high parts, sample by sample; its state carries over between
 * calls, so each signal needs its own instance.
 */
namespace Plonkaroo.Bake.Audio;

/// <summary>A state-variable filter: unlike a biquad, it stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private float _bandState;
    private float _lowState;

    public (float Low, float Band, float High) Next(float input, float frequency, float q)
    {
        // The cap keeps the tangent clear of its pole at 0.5.
        var gain = MathF.Tan(MathF.PI * Math.Min(frequency / Synthesiser.SampleRate, 0.45f));
        var high = (input - (1 / q + gain) * _bandState - _lowState) / (1 + gain / q + gain * gain);
        var band = gain * high + _bandState;
        var low = gain * band + _lowState;
        (_bandState, _lowState) = (gain * high + band, gain * band + low);
        return (low, band / q, high);
    }
}
