/*
 * Turns one sound block into pieces. A play line becomes a stroke for each note of its row, while
 * any other line is read as a layer of its own, held for no time; Read then copies the finished
 * piece once for each variant. Voices must already hold what the play lines name, as Find throws
 * otherwise.
 */
namespace Plonkaroo.Bake.Audio;

/// <summary>Reads a <c>sound</c> block: layers, and <c>play</c> lines that run a voice over a row of notes.</summary>
internal static class RecipeReader
{
    private const float DefaultLevel = -15;

    /// <summary>The sound, or one member of its family for each of its <c>variants</c>.</summary>
    public static Piece[] Read(Line heading, List<Line> body, Voices voices)
    {
        var sound = new Piece(heading, heading.Name, [.. body.SelectMany(line => Strokes(line, voices))])
        {
            Level = heading.Number("level", DefaultLevel, -60, 0),
            LoopSeconds = heading.Number("loop", 0),
            Echo = heading.Pair("echo", 0.8f),
            Room = heading.Number("room", 0, 0, 1),
        };
        if (heading.Numbers("variants", -24, 24) is not { } shifts)
        {
            return [sound];
        }

        // The copies differ only in name and tune: shifts of 0 and 12 give tunes of 1 and 2,
        // numbered from _1.
        return [.. shifts.Select((shift, index) => sound with { Name = $"{sound.Name}_{index + 1}", Tune = Pitch.Ratio(shift) })];
    }

    private static IEnumerable<Stroke> Strokes(Line line, Voices voices)
    {
        if (line.Keyword != "play")
        {
            return [new Stroke([Layer.Read(line)], At: 0, Seconds: 0, Layer.DefaultFrequency, Gain: 1)];
        }

        var voice = voices.Find(line, line.Name);
        var (at, step, gain) = (line.Number("at", 0), line.Number("step", 0.08f), line.Number("gain", 1));
        var fade = line.Number("fade", 1, 0, 2);
        // With a fade of 0.5, the note at step 2 keeps a quarter of its gain.
        return Notation.Read(line, line.Words[1..], _ => null).Select(note => new Stroke(
            voice, at + note.Step * step, note.Steps * step, note.Frequency, gain * note.Gain * MathF.Pow(fade, note.Step)));
    }
}
