namespace Plonkaroo;

/// <summary>Plays sounds and musics by index, as far as the player's two switches allow.</summary>
public sealed partial class ManagerAudio : Component
{
    private const float MUSIC_FADE_DURATION = 1;

    // Both are empty until init, so that earlier requests are ignored.
    private AudioSource[] sounds = [];
    private AudioSource[] musics = [];
    private AudioSource? m_music;

    public ManagerAudio() => instance = this;

    public static ManagerAudio instance { get; private set; } = null!;

    public float musicVol { get; set; } = 1;

    public float soundVol { get; set; } = 1;

    /// <summary>Makes the sources, once for the whole run.</summary>
    public void init()
    {
        if (DataAudio.instance is not { } data || musics.Length > 0)
            return;
        sounds = [.. data.bySoundIndex.Select((clip, index) => new AudioSource(clip, _loops((enum_sound_index)index)))];
        musics = [new(data.bgMain, loop: true), new(data.bgLevel, loop: true), new(data.bgLevelHardcore, loop: true)];
    }

    /// <summary>A sound has one source: playing it again cuts it short.</summary>
    public void playSound(enum_sound_index a_new, float a_delayed = 0)
    {
        if (_audible(a_new) is not { } source)
            return;
        source.Volume = soundVol;
        source.Play(a_delayed);
    }

    public void stopSound(enum_sound_index a_new) => _audible(a_new)?.Stop();

    /// <summary>Starts a music at once, while the one before it fades out.</summary>
    public void playMusic(enum_music_index a_new)
    {
        var source = musics.ElementAtOrDefault((int)a_new);

        // A reload may bring a profile whose music is off while this very music plays.
        if (a_new < 0 || (source == m_music && PlayerData.instance.music))
            return;

        stopMusic();
        if (source is null || !PlayerData.instance.music)
            return;
        Tweens.Kill(source);
        m_music = source;
        source.Stop();
        source.Volume = musicVol;
        source.Play();
    }

    public void playMusicLevel(bool a_hardcore) => playMusic(a_hardcore ? BG_LEVEL_HARDCORE : BG_LEVEL);

    public void stopMusic()
    {
        if (m_music is { IsPlaying: true } source)
            source.TweenVolume(0, MUSIC_FADE_DURATION).OnComplete(source.Stop);
        m_music = null;
    }

    public void pauseMusic() => m_music?.Pause();

    public void resumeMusic()
    {
        if (m_music is { IsPlaying: false } && PlayerData.instance.music)
            m_music.Play();
    }

    public void playGiveBundle(IReadOnlyList<Reward> a_bundle) => playSound(a_bundle switch
    {
        [{ type: Global.REWARD_TYPE_CURRENCY, id: Global.REWARD_CURRENCY_ENERGY }] => SD_UI_GET_ENERGY,
        [{ type: Global.REWARD_TYPE_CURRENCY, id: Global.REWARD_CURRENCY_GEM }] => SD_UI_BUY_GEM,
        [_] => SD_BOSTER_COLLECT,
        _ => SD_CHEST_COLLECT,
    });

    private static bool _loops(enum_sound_index a_sound) =>
        a_sound is SD_UI_RANDOM_SELECTION or SD_UI_GATCHA_LOOP or SD_QUEST_BAR_FILL;

    private AudioSource? _audible(enum_sound_index a_sound) =>
        (uint)a_sound < sounds.Length && PlayerData.instance.sound ? sounds[(int)a_sound] : null;
}
