/*
 * Checks the sound bake from two sides. One test measures the finished files in the content folder
 * beside the tests: each becomes a Clip, which works out its loudness and its likeness to others,
 * and every fault found is listed at once. The others write a small score into a temporary folder
 * through BakeSource and look at the bytes or the error that come out.
 */
extern alias bake;

using System.Runtime.InteropServices;
using System.Text.Json;
using bake::Plonkaroo.Bake;
using bake::Plonkaroo.Bake.Audio;
using Plonkaroo.Engine.Formats;

namespace Plonkaroo.Tests;

public sealed class AudioBakeTests : IDisposable
{
    private const int SampleRate = 44_100;
    private const string Score =
        "voice v\n  sine\nmusic m form=A\n  track t v\n  chord C C3 G2 E4\n  section A\n    chords C | C | C\n";

    /// <summary>
    /// Effects in this list are checked for a smooth seam instead of silent ends.
    /// </summary>
    private static readonly string[] LoopingSounds = ["sdUiRandomSelection", "sdUiGatchaLoop", "sdQuestBarFill"];

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public void EveryBakedFileIsCleanLevelledAndItsOwn()
    {
        string content = Path.Combine(AppContext.BaseDirectory, "content");
        byte[] index = File.ReadAllBytes(Path.Combine(content, "audio", "index.json"));
        Clip[] clips = [.. JsonSerializer.Deserialize(index, BakedJson.Default.SoundFile)!.Sounds
            .Select(entry => new Clip(entry, File.ReadAllBytes(Path.Combine(content, entry.File))))];
        // Sorted, because the check on music takes the middle element as the median loudness.
        double[] effects = [.. clips.Where(clip => !clip.Entry.Streamed).Select(clip => clip.Loudness).Order()];
        // Adding or removing a sound means changing these counts, 113 effects and 3 streamed
        // musics.
        Assert.Equal((113, 3), (effects.Length, clips.Length - effects.Length));

        Assert.Empty(clips.SelectMany(clip => Faults(clip).Select(fault => $"{clip.Entry.Name} {fault}")));

        IEnumerable<string> Faults(Clip clip)
        {
            float[] wave = clip.Left;
            bool loops = clip.Entry.Streamed || LoopingSounds.Contains(clip.Entry.Name);
            // The largest step between neighbouring samples among the first four and the last four
            // steps. The jump from the end back to the start may be twice that, as a steep wave
            // hides a larger one. Each clip is compared only with those before it, so a pair is
            // reported once, under the later name.
            float steepestNearSeam = Enumerable.Range(1, 4)
                .Max(at => Math.Max(Math.Abs(wave[at] - wave[at - 1]), Math.Abs(wave[^at] - wave[^(at + 1)])));
            (bool Faulty, string Why)[] checks =
            [
                (Math.Abs((float)wave.Length / SampleRate - clip.Entry.Seconds) > 0.001, "is not as long as the index says"),
                (wave.Max(Math.Abs) > 0.9, "comes close to clipping"),
                (Math.Abs(wave.Average()) > 0.002, "has an offset"),
                (clip.Loudness is < -28 or > -13, $"stands out at {clip.Loudness:0.0} dB"),
                (loops && Math.Abs(wave[0] - wave[^1]) > 2 * steepestNearSeam + 0.001, "clicks where it loops"),
                (!loops && Math.Abs(wave[0]) + Math.Abs(wave[^1]) > 0.002, "clicks at an end"),
                (clip.Entry.Streamed && clip.Entry.Seconds < 45, "is too short for a music"),
                (clip.Entry.Streamed && clip.Loudness > effects[effects.Length / 2] - 2, "drowns the effects"),
                .. clips.TakeWhile(other => other != clip)
                    .Select(other => (clip.Likeness(other) > 0.97, $"is like {other.Entry.Name}")),
            ];
            return checks.Where(check => check.Faulty).Select(check => check.Why);
        }
    }

    [Fact]
    public void TheSameSourceGivesTheSameBytes()
    {
        // Noise, crackle, room and variants are all in here, so anything random in them must come
        // out the same on each run.
        const string source = Score + "    t 1 c . x\nsound s variants=0,3 room=0.3\n  crackle\n  noise band=500>900";
        Assert.Equal(BakeSource(source).Select(file => file.Bytes), BakeSource(source).Select(file => file.Bytes));
    }

    [Theory]
    [InlineData("sound s\n  sine decai=1", 2, "'decai'")]
    [InlineData("sound s\n\n  sine pitch=C4>H4", 3, "'H4'")]
    [InlineData("sound s\n  play tuba C4", 2, "no voice 'tuba'")]
    [InlineData("sound s\n  sine gain=0", 1, "makes no sound")]
    [InlineData("sound s variants=0,1\n  sine\nsound s_2\n  saw", 3, "defined twice")]
    [InlineData(Score + "    t C4 | D4", 8, "2 bars do not fit")]
    [InlineData(Score + "    t C4 . . . . . .", 8, "evenly")]
    [InlineData(Score + "    t 4", 8, "'4'")]
    public void ABadSourceNamesItsFileLineAndReason(string source, int line, string reason)
    {
        // The line is where the fault is noticed: a silent sound is reported at its heading, and a
        // name clash at the second definition, as a variant of s is already called s_2.
        string message = Assert.Single(SourceException.Within(Assert.ThrowsAny<Exception>(() => BakeSource(source)))).Message;
        Assert.Contains($"test.txt({line})", message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// Runs each planned job directly, without an oven. Collecting into an array makes lazy work
    /// happen here, so that its exceptions reach the caller.
    /// </summary>
    private BakedFile[] BakeSource(string source)
    {
        File.WriteAllText(Path.Combine(_root.CreateSubdirectory("assets/audio").FullName, "test.txt"), source);
        return [.. new AudioStep().Plan(new Repository(_root.FullName)).SelectMany(job => job.Make())];
    }

    private sealed class Clip
    {
        private const int Window = SampleRate / 10;
        private const int HeaderBytes = 44;

        public Clip(SoundEntry entry, byte[] file)
        {
            // Expects 16-bit samples straight after a 44-byte WAV header, whose channel count is
            // at byte 22. Only the first channel is kept, scaled to between -1 and 1.
            short[] samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray();
            int channels = BitConverter.ToInt16(file, 22);
            Entry = entry;
            Left = [.. Enumerable.Range(0, samples.Length / channels).Select(frame => samples[frame * channels] / 32768f)];
            // The mean square of the loudest window: a steady 0.1 gives 0.01, or -20 dB. A shorter
            // last window is still divided by the full length, so it counts as quieter. Silence
            // gives minus infinity, which fails the lower limit.
            Loudness = 10 * Math.Log10(Left.Chunk(Window).Max(part => Dot(part, part)) / Window);
        }

        public SoundEntry Entry { get; }

        public float[] Left { get; }

        /// <summary>Of the loudest tenth of a second, in decibels.</summary>
        public double Loudness { get; }

        /// <summary>1 for the same wave at any volume, near 0 for unrelated ones.</summary>
        public double Likeness(Clip other) =>
            Dot(Left, other.Left) / Math.Sqrt(Dot(Left, Left) * Dot(other.Left, other.Left));

        /// <summary>Over the first third of a second at most, which is what a player tells sounds apart by.</summary>
        private static double Dot(float[] first, float[] second)
        {
            double sum = 0;
            // Stops at the shorter wave, while Likeness measures each wave against itself at its
            // own length, so a longer tail lowers the likeness.
            for (int at = Math.Min(Math.Min(first.Length, second.Length), SampleRate / 3) - 1; at >= 0; at--)
            {
                sum += first[at] * second[at];
            }

            return sum;
        }
    }
}
