namespace Plonkaroo.Bake.Audio;

internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    /// <summary>The frequency of a name such as A4, F#3 or Bb5; null for anything else.</summary>
    public static float? OfNote(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
        {
            return null;
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return (float)NWaves.Utils.Scale.PitchToFreq(12 * (name[^1] - '0' + 1) + Letters.IndexOf(name[0]) + accidental);
    }

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);
}
