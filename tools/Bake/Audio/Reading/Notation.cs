namespace Plonkaroo.Bake.Audio;

/// <summary>A note placed in time, counted in steps of its row.</summary>
internal readonly record struct Note(int Step, int Steps, float Frequency, float Gain);

/// <summary>
/// Reads a row of steps: a note or several joined by '+', '-' to hold, '.' to rest, 'x' and 'o' for a hard and a soft
/// drum hit, and over a chord a digit for one of its notes or 'c' for all but its two bass notes.
/// </summary>
internal static class Notation
{
    private const float SoftHit = 0.45f;

    public static IEnumerable<Note> Read(Line line, string[] steps, Func<int, float[]?> chordAt)
    {
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "." || (steps[step] is "-" && step > 0))
            {
                continue;
            }

            var held = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            foreach (var frequency in steps[step].Split('+').SelectMany(name => Frequencies(line, name, chordAt(step))))
            {
                yield return new Note(step, held, frequency, steps[step] == "o" ? SoftHit : 1);
            }
        }
    }

    private static float[] Frequencies(Line line, string name, float[]? chord) => name switch
    {
        "x" or "o" => [Layer.DefaultFrequency],
        "c" when chord is not null => chord[2..],
        [>= '1' and <= '9' and var digit] when digit - '0' <= chord?.Length => [chord[digit - '1']],
        _ => [Pitch.OfNote(name) ?? throw line.Error($"'{name}' is not a note that can be played here")],
    };
}
