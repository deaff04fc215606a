/*
 * Renders a note by adding up the layers of its voice in one buffer. Render sizes the buffer and
 * hands each layer its own slice; Add then runs oscillator, vowels, filters, tremolo and envelope
 * for every sample, in that order. Oscillators and filters carry state from sample to sample, so
 * each layer starts with fresh ones.
 */
namespace Plonkaroo.Bake.Audio;

/// <summary>Turns one note of a voice into samples.</summary>
internal static class Synthesiser
{
    public const int SampleRate = 44_100;

    public static int Samples(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    public static float[] Render(Layer[] voice, float frequency, float held, float tune, uint seed)
    {
        // Start and length are rounded separately, just as in the slices below; rounding their sum
        // could come out a sample short and make a slice throw.
        var samples = new float[voice.Select(layer => Samples(layer.At) + Samples(layer.Seconds(held))).DefaultIfEmpty().Max()];
        foreach (var layer in voice)
        {
            Add(samples.AsSpan(Samples(layer.At), Samples(layer.Seconds(held))), layer, frequency, held, tune, seed++);
        }

        return samples;
    }

    private static void Add(Span<float> samples, Layer layer, float note, float held, float tune, uint seed)
    {
        Oscillator carrier = new(layer.Wave, seed), modulator = new(Wave.Sine, seed);
        Filter low = default, band = default, high = default, throat = default, mouth = default;
        // Curves run over the glide, or the whole layer if there is none, and hold their last
        // point after it.
        var glide = layer.Glide > 0 ? layer.Glide : layer.Seconds(held);
        for (var index = 0; index < samples.Length; index++)
        {
            var time = (float)index / SampleRate;
            var (progress, envelope) = (time / glide, layer.Envelope(time, held));
            // A layer's own pitch replaces the note, while ratio and tune multiply whichever is
            // used.
            var frequency = (layer.Pitch?.At(progress) ?? note) * (layer.Ratio?.At(progress) ?? 1) * tune;
            if (layer.Vibrato.Rate > 0)
            {
                frequency *= Pitch.Ratio(layer.Vibrato.Semitones * MathF.Sin(MathF.Tau * layer.Vibrato.Rate * time));
            }

            // Modulation follows the envelope: like anything struck, a note is brightest at its start.
            var bend = layer.Fm.Depth > 0 ? layer.Fm.Depth * envelope * modulator.Next(frequency * layer.Fm.Ratio) : 0;
            var value = carrier.Next(frequency, bend);
            if (layer.Vowels is { } vowels)
            {
                value = 2 * vowels.Opening.At(progress) * (throat.Next(value, vowels.First.At(progress) * tune, 5).Band
                    + 0.7f * mouth.Next(value, vowels.Second.At(progress) * tune, 8).Band);
            }

            value = layer.LowPass is null ? value : low.Next(value, layer.LowPass.At(progress) * tune, layer.Q).Low;
            value = layer.BandPass is null ? value : band.Next(value, layer.BandPass.At(progress) * tune, layer.Q).Band;
            value = layer.HighPass is null ? value : high.Next(value, layer.HighPass.At(progress) * tune, layer.Q).High;
            if (layer.Tremolo.Rate > 0)
            {
                // The gain starts at 1 and dips to 1 - depth half a period later: a depth of 0.4
                // swings between 1 and 0.6.
                value *= 1 - layer.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * layer.Tremolo.Rate * time));
            }

            samples[index] += value * envelope * layer.Gain;
        }
    }
}
