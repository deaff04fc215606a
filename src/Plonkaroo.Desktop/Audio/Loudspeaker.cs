/*
 * Plays clips through Raylib, keeping one voice per clip name from its first play until disposal.
 * The game's calls and the music thread share those voices, so both take the same lock around
 * them. Open readies the device before the constructor starts the thread, and Dispose ends the
 * thread before it unloads anything.
 */
using System.Threading;
using Raylib_cs;

namespace Plonkaroo.Desktop;

/// <summary>The system's audio device. Music has a thread of its own: dragging the window stalls the frames.</summary>
internal sealed class Loudspeaker : IAudioDevice, IDisposable
{
    /// <summary>
    /// At 48 kHz this is about 170 ms of sound, over five times the feed interval, so a late feed
    /// need not be heard.
    /// </summary>
    private const int StreamBufferFrames = 8192;

    private static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(30);

    private readonly Lock _gate = new();
    /// <summary>
    /// A null value marks a clip that failed to load, so later plays neither retry it nor report it
    /// again.
    /// </summary>
    private readonly Dictionary<string, Voice?> _voices = [];
    private readonly ManualResetEvent _closing = new(false);
    private readonly Thread _feeder;

    private Loudspeaker()
    {
        // Applies only to streams created afterwards, so it comes before any voice is loaded.
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        _feeder = new Thread(Feed) { Name = "Music", IsBackground = true };
        _feeder.Start();
    }

    /// <summary>Null when the machine has no audio device.</summary>
    public static Loudspeaker? Open()
    {
        // Has to precede the device's opening, which is when the messages would appear.
        Alsa.Hush();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Loudspeaker();
        EngineLog.Info("There is no audio device: playing in silence.");
        return null;
    }

    public void Play(AudioClip clip, float volume, bool loop)
    {
        lock (_gate)
        {
            // Only a stream can loop.
            if (!_voices.TryGetValue(clip.Name, out var voice))
                _voices[clip.Name] = voice = Voice.Load(clip, streamed: clip.Streamed || loop);
            voice?.Paused = false;
            voice?.Hold(false);
            voice?.SetVolume(volume);
            voice?.Restart(loop);
        }
    }

    /// <summary>
    /// Does nothing for a clip that has not been played; Play brings its own volume.
    /// </summary>
    public void SetVolume(AudioClip clip, float volume)
    {
        lock (_gate)
            _voices.GetValueOrDefault(clip.Name)?.SetVolume(volume);
    }

    public void SetPaused(AudioClip clip, bool paused)
    {
        lock (_gate)
        {
            var voice = _voices.GetValueOrDefault(clip.Name);
            voice?.Paused = paused;
            voice?.Hold(paused);
        }
    }

    public void Stop(AudioClip clip)
    {
        lock (_gate)
        {
            // The device does not stop a voice that is held.
            var voice = _voices.GetValueOrDefault(clip.Name);
            voice?.Hold(false);
            voice?.Stop();
        }
    }

    /// <summary>
    /// Leaves Paused untouched, so on return a clip that the game had paused stays held while the
    /// others resume.
    /// </summary>
    public void Suspend(bool suspended)
    {
        lock (_gate)
        {
            foreach (var voice in _voices.Values)
                voice?.Hold(suspended || voice.Paused);
        }
    }

    public void Dispose()
    {
        _closing.Set();
        // Waits outside the lock, which the feeder may need to finish its pass. After this no feed
        // can touch an unloaded voice.
        _feeder.Join();
        _closing.Dispose();
        foreach (var voice in _voices.Values)
            voice?.Dispose();
        Raylib.CloseAudioDevice();
    }

    private void Feed()
    {
        // The wait is both the timer and the exit: a timeout gives false and feeds, while the
        // closing signal gives true at once.
        while (!_closing.WaitOne(FeedInterval))
        {
            lock (_gate)
            {
                foreach (var voice in _voices.Values)
                    voice?.Feed();
            }
        }
    }
}
