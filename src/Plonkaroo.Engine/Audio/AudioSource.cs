namespace Plonkaroo.Engine;

/// <summary>Plays one clip. It keeps its own time, so it behaves the same with no device. Without a clip it is silent.</summary>
public sealed class AudioSource(AudioClip? clip, bool loop = false)
{
    private State _state;
    private float _left;

    private enum State { Stopped, Waiting, Playing, Paused }

    public AudioClip? Clip { get; } = clip;

    public bool Loop { get; } = loop;

    /// <summary>Also while a delayed start is pending.</summary>
    public bool IsPlaying => _state is State.Waiting or State.Playing;

    public float Volume
    {
        get;
        set
        {
            field = value;
            if (_state is State.Playing or State.Paused)
                Device?.SetVolume(Clip!, value);
        }
    } = 1;

    private static IAudioDevice? Device => Host.Platform.Audio;

    /// <summary>Starts over after <paramref name="delay"/> real seconds, or goes on from a pause.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is null)
            return;
        Mixer.Watch(this);
        if (delay > 0)
        {
            Stop();
            (_state, _left) = (State.Waiting, delay);
        }
        else if (_state == State.Paused)
        {
            _state = State.Playing;
            Device?.SetPaused(Clip, false);
        }
        else
        {
            (_state, _left) = (State.Playing, Clip.Seconds);
            Device?.Play(Clip, Volume, Loop);
        }
    }

    public void Pause()
    {
        if (_state != State.Playing)
            return;
        _state = State.Paused;
        Device?.SetPaused(Clip!, true);
    }

    public void Stop()
    {
        if (_state is State.Playing or State.Paused)
            Device?.Stop(Clip!);
        _state = State.Stopped;
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying || (_left -= seconds) > 0)
            return;
        if (_state == State.Waiting)
            Play();
        else if (!Loop)
            _state = State.Stopped;
    }
}
