/*
 * Plans a single job for all audio sources, whose fingerprint covers the Audio code and those
 * sources. When the job runs, Make reads the pieces, bakes them in parallel into WAV files and
 * adds an index with each one's name, path, length and kind.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using NWaves.Audio;
using NWaves.Signals;
using Plonkaroo.Engine.Formats;

namespace Plonkaroo.Bake.Audio;

/// <summary>Makes the sounds and musics. They share voices and an index of their lengths, so they are one job.</summary>
public sealed class AudioStep : IBakeStep
{
    public IEnumerable<BakeJob> Plan(Repository repository)
    {
        string[] sources = repository.Sources("audio", "*.txt");
        string fingerprint = Fingerprint.Of(repository.CodeFingerprint("Audio"), Fingerprint.OfFiles(sources));
        return [new BakeJob("audio", fingerprint, () => Make(sources))];
    }

    private static IEnumerable<BakedFile> Make(string[] sources)
    {
        // Musics first: they take longest, and the sounds fill the other processors meanwhile.
        Piece[] pieces = [.. AudioLibrary.Read(sources).OrderByDescending(piece => piece.IsMusic)];
        // Each run writes only to the slot of its own piece, so no lock is needed, and the index
        // keeps the order of the pieces whichever finishes first.
        var entries = new SoundEntry[pieces.Length];
        var files = new BakedFile[pieces.Length];
        // Without buffering a worker takes one piece at a time; in chunks, several long musics
        // could end up waiting on the same processor.
        Parallel.ForEach(
            Partitioner.Create(pieces, EnumerablePartitionerOptions.NoBuffering),
            (piece, _, index) => (entries[index], files[index]) = Bake(piece));
        byte[] list = JsonSerializer.SerializeToUtf8Bytes(new SoundFile(entries), BakedJson.Default.SoundFile);
        return [.. files, new BakedFile("audio/index.json", list)];
    }

    private static (SoundEntry, BakedFile) Bake(Piece piece)
    {
        float[][] channels = Mixer.Render(piece);
        using var wave = new MemoryStream();
        new WaveFile([.. channels.Select(samples => new DiscreteSignal(Synthesiser.SampleRate, samples))]).SaveTo(wave);
        string path = $"audio/{piece.Name}.wav";
        // The cast keeps the fraction, as dividing two integers would turn 1.5 seconds into 1.
        float seconds = (float)channels[0].Length / Synthesiser.SampleRate;
        return (new SoundEntry(piece.Name, path, seconds, piece.IsMusic), new BakedFile(path, wave.ToArray()));
    }
}
