using Raylib_cs;

namespace Plonkaroo.Desktop;

/// <summary>One clip, loaded on the audio device.</summary>
internal abstract class Voice : IDisposable
{
    /// <summary>Held by the game, as against silenced with everything else while in the background.</summary>
    public bool Paused { get; set; }

    protected abstract AudioStream Stream { get; }

    /// <summary>Null, with a fault, when the file cannot be read.</summary>
    public static Voice? Load(AudioClip clip, bool streamed)
    {
        string path = Assets.PathOf(clip.File);
        Voice voice = streamed ? new Streamed(Raylib.LoadMusicStream(path)) : new InMemory(Raylib.LoadSound(path));
        if (Raylib.IsAudioStreamValid(voice.Stream))
            return voice;
        Faults.Report($"The sound {path} cannot be read.");
        return null;
    }

    public abstract void Restart(bool loop);

    public abstract void Stop();

    /// <summary>Reads on from the file, if the device has played what it was given.</summary>
    public virtual void Feed()
    {
    }

    public void SetVolume(float volume) => Raylib.SetAudioStreamVolume(Stream, volume);

    public void Hold(bool held)
    {
        if (held)
            Raylib.PauseAudioStream(Stream);
        else
            Raylib.ResumeAudioStream(Stream);
    }

    public abstract void Dispose();

    private sealed class InMemory(Sound sound) : Voice
    {
        protected override AudioStream Stream => sound.Stream;

        public override void Restart(bool loop) => Raylib.PlaySound(sound);

        public override void Stop() => Raylib.StopSound(sound);

        public override void Dispose() => Raylib.UnloadSound(sound);
    }

    private sealed class Streamed(Music music) : Voice
    {
        protected override AudioStream Stream => music.Stream;

        public override void Restart(bool loop)
        {
            music.Looping = loop;
            Raylib.StopMusicStream(music);
            Raylib.PlayMusicStream(music);
            Feed();
        }

        public override void Stop() => Raylib.StopMusicStream(music);

        public override void Feed()
        {
            if (Raylib.IsMusicStreamPlaying(music))
                Raylib.UpdateMusicStream(music);
        }

        public override void Dispose() => Raylib.UnloadMusicStream(music);
    }
}
