namespace Plonkaroo.Bake.Audio;

/// <summary>A sound or a music, reduced to the strokes that make it and the treatment of their sum.</summary>
internal sealed record Piece(Line Source, string Name, Stroke[] Strokes)
{
    /// <summary>Musics are stereo and streamed.</summary>
    public bool IsMusic { get; init; }

    /// <summary>The loudness of the loudest tenth of a second, in decibels below full scale.</summary>
    public float Level { get; init; }

    /// <summary>When not 0, the exact length: whatever rings past it is heard at the start.</summary>
    public float LoopSeconds { get; init; }

    /// <summary>Multiplies every frequency, those of filters too.</summary>
    public float Tune { get; init; } = 1;

    public (float Seconds, float Feedback) Echo { get; init; }

    /// <summary>How much reverberation is heard.</summary>
    public float Room { get; init; }
}

/// <summary>One note of a voice.</summary>
/// <param name="Seconds">How long the note is held, which only layers with a release notice.</param>
/// <param name="Room">The share of it that reaches the reverberation.</param>
internal sealed record Stroke(Layer[] Voice, float At, float Seconds, float Frequency, float Gain, float Pan = 0, float Room = 1);
