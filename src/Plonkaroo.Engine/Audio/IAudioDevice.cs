namespace Plonkaroo.Engine;

/// <summary>The loudspeaker. A clip has one voice: playing it again starts it over.</summary>
public interface IAudioDevice
{
    void Play(AudioClip clip, float volume, bool loop);

    void SetVolume(AudioClip clip, float volume);

    void SetPaused(AudioClip clip, bool paused);

    void Stop(AudioClip clip);

    /// <summary>Silences everything while the application is in the background, and brings it back.</summary>
    void Suspend(bool suspended);
}

/// <param name="File">Relative to the content folder.</param>
/// <param name="Streamed">Too long to keep in memory.</param>
public sealed record AudioClip(string Name, string File, float Seconds, bool Streamed);
