namespace Plonkaroo.Engine.Formats;

/// <summary>The baked sounds and musics, stored as <c>audio/index.json</c> in the content folder.</summary>
public sealed record SoundFile(SoundEntry[] Sounds);

/// <param name="File">A 16-bit WAV file, relative to the content folder.</param>
/// <param name="Streamed">Too long to keep in memory: played from the file.</param>
public sealed record SoundEntry(string Name, string File, float Seconds, bool Streamed);
