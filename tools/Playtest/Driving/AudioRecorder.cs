namespace Plonkaroo.Playtest;

/// <summary>An audio device that only notes the names of the clips that it is asked to play.</summary>
internal sealed class AudioRecorder(Action<string> note) : IAudioDevice
{
    public void Play(AudioClip clip, float volume, bool loop) => note(clip.Name);

    public void SetVolume(AudioClip clip, float volume) { }

    public void SetPaused(AudioClip clip, bool paused) { }

    public void Stop(AudioClip clip) { }

    public void Suspend(bool suspended) { }
}
