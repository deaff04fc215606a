/*
 * Holds the settings of one oscillator and works out how long it sounds and how loud it is at a
 * given moment. Read takes the known options from a line, with a default, a pair of zeros or null
 * for those left out, and nothing can be set afterwards. Seconds and Envelope belong together: the
 * envelope reaches 0 at the time that Seconds gives, so a change to one needs the other.
 */
namespace Plonkaroo.Bake.Audio;

internal enum Wave { Sine, Triangle, Saw, Square, Noise, Crackle }

/// <summary>One oscillator with its envelope, pitch curve and filters. docs/content.md describes the options.</summary>
internal sealed class Layer
{
    /// <summary>
    /// Notation gives this to the drum hits 'x' and 'o', which name no pitch.
    /// </summary>
    public const float DefaultFrequency = 440;

    public Wave Wave { get; private init; }
    public float Gain { get; private init; }
    public float At { get; private init; }
    /// <summary>
    /// Read keeps this and Decay above 0, because Envelope divides by both.
    /// </summary>
    public float Attack { get; private init; }
    public float Hold { get; private init; }
    public float Decay { get; private init; }
    /// <summary>
    /// At 0 the layer ignores how long its note is held and ends with its decay.
    /// </summary>
    public float Release { get; private init; }
    public float Glide { get; private init; }
    public float Q { get; private init; }
    public Curve? Pitch { get; private init; }
    public Curve? Ratio { get; private init; }
    public Curve? LowPass { get; private init; }
    public Curve? BandPass { get; private init; }
    public Curve? HighPass { get; private init; }
    public Vowels? Vowels { get; private init; }
    public (float Rate, float Semitones) Vibrato { get; private init; }
    public (float Rate, float Depth) Tremolo { get; private init; }
    public (float Ratio, float Depth) Fm { get; private init; }

    public static Layer Read(Line line)
    {
        // Enum.TryParse accepts numbers as well as names, so IsDefined is needed to refuse a
        // keyword such as 9.
        var layer = new Layer
        {
            Wave = Enum.TryParse<Wave>(line.Keyword, ignoreCase: true, out var wave) && Enum.IsDefined(wave)
                ? wave
                : throw line.Error($"'{line.Keyword}' is not sine, triangle, saw, square, noise or crackle"),
            Gain = line.Number("gain", 1),
            At = line.Number("at", 0),
            Attack = line.Number("attack", 0.002f, min: 0.0005f),
            Hold = line.Number("hold", 0),
            Decay = line.Number("decay", 0.2f, min: 0.002f),
            Release = line.Number("release", 0),
            Glide = line.Number("glide", 0),
            Q = line.Number("q", 0.8f, min: 0.1f),
            Pitch = line.Curve("pitch"),
            Ratio = line.Curve("ratio"),
            LowPass = line.Curve("low"),
            BandPass = line.Curve("band"),
            HighPass = line.Curve("high"),
            Vowels = line.Text("say") is { } letters ? new Vowels(line, letters) : null,
            Vibrato = line.Pair("vibrato", 200),
            Tremolo = line.Pair("tremolo", 200),
            Fm = line.Pair("fm", 20),
        };
        // Must follow the options above, since each one read is taken off the line; whatever
        // remains is refused, and so is any plain word.
        line.EnsureRead(words: 0);
        return layer;
    }

    /// <summary>How long the layer sounds for a note held that long.</summary>
    public float Seconds(float held) => Math.Min(Attack + Hold + Decay, Release > 0 ? held + Release : float.MaxValue);

    /// <summary>Starts and ends at exactly 0, so no layer clicks.</summary>
    public float Envelope(float time, float held)
    {
        // Stays 0 through attack and hold, then rises to 1. With attack 0.01, hold 0.1 and decay
        // 0.2, it is 0.5 at 0.21 seconds.
        var fallen = Math.Clamp((time - Attack - Hold) / Decay, 0, 1);
        var released = Release > 0 ? Math.Clamp((time - held) / Release, 0, 1) : 0;
        // The exponential alone would stop at about 0.03, so the factor 1 - fallen takes it to 0.
        // Halfway through the decay the two give about 0.17 x 0.5 = 0.087.
        return Math.Min(time / Attack, 1) * MathF.Exp(-3.5f * fallen) * (1 - fallen) * (1 - released) * (1 - released);
    }
}
