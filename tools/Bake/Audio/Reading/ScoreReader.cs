/*
 * Turns a music block into one looping piece. Define goes through the body once, from top to
 * bottom, and fills the tracks, chords and sections; Read then walks the form and lays each
 * section after the last, counting bars as it goes. Play turns a row of bars into strokes, and
 * Seconds is the one place where bars become time, so that notes and loop length agree. Tracks
 * must stand above the rows that use them, and sections above those modelled on them.
 */
namespace Plonkaroo.Bake.Audio;

/// <summary>Reads a <c>music</c> block: tracks, chord voicings, and sections of four-beat bars, played in its form.</summary>
internal sealed class ScoreReader
{
    private const float DefaultLevel = -20;
    private const string ChordRow = "chords";

    private readonly Dictionary<string, Track> _tracks = [];
    private readonly Dictionary<string, float[]> _chords = [];
    private readonly Dictionary<string, Section> _sections = [];
    private readonly float _beatSeconds;
    private readonly float _swing;

    private ScoreReader(Line heading) =>
        (_beatSeconds, _swing) = (60 / heading.Number("bpm", 120, 30, 300), heading.Number("swing", 0, 0, 0.5f));

    public static Piece Read(Line heading, List<Line> body, Voices voices)
    {
        var score = new ScoreReader(heading);
        score.Define(body, voices);

        var strokes = new List<Stroke>();
        var bars = 0;
        // A section may be named more than once in the form, and its strokes are then made again
        // at the later bars.
        foreach (var name in heading.Text("form")?.Split(',') ?? throw heading.Error("a music needs a form, as in form=A,B"))
        {
            var rows = score.FindSection(heading, name).Rows;
            var harmony = rows.GetValueOrDefault(ChordRow) ?? throw heading.Error($"the section '{name}' has no chords");
            // The lookup of the track cannot miss, because IsRow lets in only the chord row and
            // tracks already defined.
            strokes.AddRange(rows.Where(row => row.Key != ChordRow)
                .SelectMany(row => score.Play(score._tracks[row.Key], row.Value, harmony, bars)));
            bars += harmony.Count;
        }

        return new Piece(heading, heading.Name, [.. strokes])
        {
            IsMusic = true,
            Level = heading.Number("level", DefaultLevel, -60, 0),
            LoopSeconds = score.Seconds(bars),
            Room = 1,
        };
    }

    private void Define(List<Line> body, Voices voices)
    {
        // Rows belong to the section opened last, so a row before any section falls through to the
        // error.
        Section? section = null;
        foreach (var line in body)
        {
            if (line is { Keyword: "track", Words: [var name, var voice] })
            {
                _tracks[name] = new Track(voices.Find(line, voice), line.Number("gain", 1), line.Number("pan", 0, -1, 1),
                    line.Number("room", 0, 0, 1), Pitch.Ratio(line.Number("shift", 0, -36, 36)));
            }
            else if (line is { Keyword: "chord", Words.Length: > 3 })
            {
                // The name counts as a word, so a chord needs at least three notes.
                _chords[line.Name] = [.. line.Words[1..].Select(line.Frequency)];
            }
            else if (line.Keyword == "section")
            {
                // The model is looked up before the new section is stored, so it has to be defined
                // further up.
                var model = line.Text("like") is { } like ? FindSection(line, like) : null;
                _sections[line.Name] = section = new Section(model);
            }
            else if (section is not null && line.Words.Length > 0 && IsRow(line.Keyword))
            {
                section.Add(line);
            }
            else
            {
                throw line.Error("expected 'track NAME VOICE', 'chord NAME NOTES', 'section NAME' or a track's bars");
            }
        }
    }

    /// <summary>A row shorter than the section's chords repeats until they end.</summary>
    private IEnumerable<Stroke> Play(Track track, List<Bar> row, List<Bar> harmony, int firstBar)
    {
        // A row of 2 bars fits a section of 8, but a row of 3 does not. A row is never empty here,
        // since Add either stores a bar or throws.
        if (harmony.Count % row.Count != 0)
        {
            throw row[^1].Line.Error($"{row.Count} bars do not fit a section of {harmony.Count}");
        }

        for (var index = 0; index < harmony.Count; index++)
        {
            var (bar, chords) = (row[index % row.Count], harmony[index]);
            var steps = bar.Steps.Length;
            // Chords share the bar evenly, whatever the number of steps: with 8 steps over 2
            // chords, step 5 takes chord 5 * 2 / 8 = 1, the second.
            foreach (var note in Notation.Read(bar.Line, bar.Steps, step => Voicing(chords, step * chords.Steps.Length / steps)))
            {
                var start = Seconds(firstBar + index + (double)note.Step / steps);
                var end = Seconds(firstBar + index + (double)(note.Step + note.Steps) / steps);
                // Notes on a beat are louder: in a bar of 8 steps those are 0, 2, 4 and 6.
                var accent = note.Step * 4 % steps == 0 ? 1 : 0.82f;
                // Mixer synthesises notes of equal length only once, so rounding to hundredths
                // keeps tiny float differences from splitting them up.
                yield return new Stroke(track.Voice, start, MathF.Round(end - start, 2), note.Frequency * track.Tune,
                    track.Gain * note.Gain * accent, track.Pan, track.Room);
            }
        }
    }

    /// <summary>Swing stretches the first half of every beat at the cost of the second.</summary>
    private float Seconds(double bars)
    {
        var beats = bars * 4;
        // A swing of 0.2 moves the middle of a beat from 0.5 to 0.6 and leaves its ends in place.
        // Up to the limit of 0.5, time still runs forwards.
        return (float)((beats + _swing * (0.5 - Math.Abs(beats % 1 - 0.5))) * _beatSeconds);
    }

    private bool IsRow(string keyword) => keyword == ChordRow || _tracks.ContainsKey(keyword);

    private float[] Voicing(Bar chords, int index) =>
        _chords.GetValueOrDefault(chords.Steps[index]) ?? throw chords.Line.Error($"no chord '{chords.Steps[index]}'");

    private Section FindSection(Line user, string name) =>
        _sections.GetValueOrDefault(name) ?? throw user.Error($"no section '{name}'");

    private sealed record Track(Layer[] Voice, float Gain, float Pan, float Room, float Tune);

    private sealed record Bar(Line Line, string[] Steps);

    /// <summary>Rows of bars by track. A section keeps the rows of its model that it does not write itself.</summary>
    private sealed class Section(Section? model)
    {
        private readonly Dictionary<string, List<Bar>> _own = [];

        /// <summary>
        /// The section's own rows come first, and UnionBy keeps the first of each key, so they win
        /// over the model's.
        /// </summary>
        public Dictionary<string, List<Bar>> Rows => _own.UnionBy(model?.Rows ?? [], row => row.Key).ToDictionary();

        public void Add(Line line)
        {
            // A second line for the same track adds its bars to the first.
            _own.TryAdd(line.Keyword, []);
            foreach (var bar in string.Join(' ', line.Words).Split('|', StringSplitOptions.TrimEntries))
            {
                var steps = bar.Split(' ');
                // A bar may have 1, 2, 3, 4, 6, 8, 12, 16, 24 or 48 steps; 5 is refused, and so is
                // the empty bar after a trailing '|'.
                _own[line.Keyword].Add(bar != "" && 48 % steps.Length == 0
                    ? new Bar(line, steps)
                    : throw line.Error($"the steps of '{bar}' do not divide a bar evenly"));
            }
        }
    }
}
