/*
 * Renders a piece in a fixed order. RenderNotes synthesises the distinct notes, MixChannel places
 * them in a buffer for each ear and adds room, echo and rumble filter, and Render scales all
 * channels by one gain, which keeps the balance between the ears. A looped piece is folded onto
 * its own length before it is measured; any other is trimmed after it is scaled, so that the
 * threshold of hearing applies to the final level.
 */
namespace Plonkaroo.Bake.Audio;

/// <summary>Sums the strokes of a piece into its finished channels: treated, looped or trimmed, and at its level.</summary>
internal static class Mixer
{
    private const float Ceiling = 0.85f;
    private const float Inaudible = 0.002f;
    private const int LoudnessWindow = Synthesiser.SampleRate / 10;

    public static float[][] Render(Piece piece)
    {
        var notes = RenderNotes(piece);
        var tail = 0.1f + Effects.EchoSeconds(piece.Echo) + (piece.Room > 0 ? Effects.RoomSeconds : 0);
        // A piece without strokes counts as length 0 here, and is turned down below as silent.
        var length = notes.Select(note => note.Start + note.Samples.Length).DefaultIfEmpty().Max() + Synthesiser.Samples(tail);
        float[][] channels = [.. Enumerable.Range(0, piece.IsMusic ? 2 : 1).Select(ear => MixChannel(piece, notes, length, ear))];

        var peak = channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));
        // A level of -20 asks for a loudness of 0.1: a piece measured at 0.05 is doubled, unless
        // its peak is above 0.425, where the ceiling takes over.
        var gain = Math.Min(MathF.Pow(10, piece.Level / 20) / channels.Max(Loudness), Ceiling / peak);
        // Silence divides by zero in both terms, which leaves an infinite gain.
        if (!float.IsFinite(gain))
        {
            throw piece.Source.Error($"'{piece.Name}' makes no sound");
        }

        foreach (var channel in channels)
        {
            foreach (ref var sample in channel.AsSpan())
            {
                sample *= gain;
            }
        }

        return piece.LoopSeconds > 0 ? channels : [.. channels.Select(Trim)];
    }

    /// <summary>A music repeats its notes many times; each is synthesised once.</summary>
    private static List<PlacedNote> RenderNotes(Piece piece)
    {
        // Seeding from the name gives a piece the same noise on every bake; renaming it changes
        // the noise.
        var seed = piece.Name.Aggregate(17u, (hash, letter) => hash * 31 + letter);
        return
        [
            .. piece.Strokes.GroupBy(stroke => (stroke.Voice, stroke.Frequency, stroke.Seconds))
                .SelectMany((same, index) =>
                {
                    var (voice, frequency, held) = same.Key;
                    // Synthesiser counts the seed up by one for each layer, so steps of 101 keep
                    // the notes of ordinary voices apart.
                    var samples = Synthesiser.Render(voice, frequency, held, piece.Tune, seed + 101 * (uint)index);
                    return same.Select(stroke => new PlacedNote(stroke, Synthesiser.Samples(stroke.At), samples));
                }),
        ];
    }

    private static float[] MixChannel(Piece piece, List<PlacedNote> notes, int length, int channel)
    {
        var (mix, send) = (new float[length], new float[length]);
        foreach (var (stroke, start, samples) in notes)
        {
            // The squares of the two gains add up to 2 at any pan, so a sound keeps its power as
            // it moves: 1 and 1 in the middle, 0 and 1.41 at the far right.
            var gain = stroke.Gain * MathF.Sqrt(channel == 0 ? 1 - stroke.Pan : 1 + stroke.Pan);
            var sent = gain * stroke.Room;
            for (var index = 0; index < samples.Length; index++)
            {
                mix[start + index] += samples[index] * gain;
                send[start + index] += samples[index] * sent;
            }
        }

        if (piece.Room > 0)
        {
            Effects.AddRoom(mix, send, piece.Room, channel);
        }

        // The echo comes after the room and so repeats its reverberation too.
        Effects.AddEcho(mix, piece.Echo);
        Effects.RemoveRumble(mix);
        // At least one sample is kept, or Fold would divide by zero.
        return piece.LoopSeconds > 0 ? Fold(mix, Math.Max(Synthesiser.Samples(piece.LoopSeconds), 1)) : mix;
    }

    private static float[] Fold(float[] signal, int length)
    {
        var loop = new float[length];
        for (var index = 0; index < signal.Length; index++)
        {
            // What rings on past the end lands on the start, so the loop has no seam: with a
            // length of 100, sample 230 is added to 30.
            loop[index % length] += signal[index];
        }

        return loop;
    }

    /// <summary>Drops the tail once it cannot be heard, ending on a short fade.</summary>
    private static float[] Trim(float[] signal)
    {
        const int fade = Synthesiser.SampleRate / 100;
        var lastHeard = Array.FindLastIndex(signal, sample => Math.Abs(sample) > Inaudible);
        var trimmed = signal[..Math.Min(lastHeard + fade, signal.Length)];
        for (var index = 0; index < Math.Min(fade, trimmed.Length); index++)
        {
            // Counted from the end, so the last sample becomes exactly 0.
            trimmed[^(index + 1)] *= (float)index / fade;
        }

        return trimmed;
    }

    private static float Loudness(float[] signal)
    {
        double energy = 0, most = 0;
        for (var index = 0; index < signal.Length; index++)
        {
            var leaving = index < LoudnessWindow ? 0 : signal[index - LoudnessWindow];
            // The sum slides along, adding the newest sample and dropping the one that leaves the
            // window, so the loudest tenth of a second is found in one pass.
            energy += signal[index] * signal[index] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / LoudnessWindow);
    }

    private sealed record PlacedNote(Stroke Stroke, int Start, float[] Samples);
}
