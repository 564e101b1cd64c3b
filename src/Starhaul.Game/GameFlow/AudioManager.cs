namespace Starhaul.Game.GameFlow;

/// <summary>Plays the music and shares the effect voices out, at the volumes that the player has set.</summary>
public sealed class AudioManager : SingletonMono<AudioManager>
{
    public const string MusicVolumeKey = "musicVolume";
    public const string EffectVolumeKey = "effectVolume";
    public const float DefaultVolume = 0.5f;

    private const int DefaultMaxChannels = 5;
    private const float MusicUnderSearch = 0.5f;

    /// <summary>
    /// Every clip is made when the sound device connects: the battle's music is then ready for the first battle, and
    /// what all the sounds hold is held from the start rather than growing as the player meets them.
    /// </summary>
    public static readonly string[] FoldersToPrepare = ["Audios/Bgm", "Audios/界面", "Audios/其他", "Audios/搜索", "Audios/战斗"];

    private static readonly string[] SearchingSoundClips = ["Audios/搜索/搜索中1", "Audios/搜索/搜索中2", "Audios/搜索/搜索中3"];

    public readonly Voice musicSource = Host.Mixer.Music;
    public readonly IReadOnlyList<Voice> effectSourceList = Host.Mixer.Effects;
    public readonly Voice searchingSoundSource = Host.Mixer.AddVoice(loops: true);

    public float settingMusicVolume = DefaultVolume;
    public float settingEffectVolume = DefaultVolume;

    public void ChangeMusicVolume(float volume)
    {
        settingMusicVolume = volume;
        SetMusicAudioSourceVolume(1);
    }

    public void ChangeEffectVolume(float volume) => searchingSoundSource.Volume = settingEffectVolume = volume;

    /// <summary>Plays the music at a share of the player's setting.</summary>
    public void SetMusicAudioSourceVolume(float volume) => musicSource.Volume = settingMusicVolume * volume;

    public void PlayMusic(string clip) => musicSource.Play(Host.Mixer.Clips.Find(clip));

    public void PlayNormalBGM() => PlayMusic("Audios/Bgm/循环bgm");

    public void PlayBattleBGM() => PlayMusic("Audios/Bgm/战斗bgm2");

    public void OnBGM() => musicSource.Play(musicSource.Clip);

    public void OffBGM() => musicSource.Stop();

    public void PlayClickSound() => PlayEffect("Audios/界面/点击");

    public void PlayCloseSound() => PlayEffect("Audios/界面/关闭");

    public void PlayChangeSound() => PlayEffect("Audios/界面/切换");

    public void PlayBuySound() => PlayEffect("Audios/界面/购买");

    public void PlayGetRewardSound() => PlayEffect("Audios/界面/奖励");

    public void PlayCountDownSound() => PlayEffect("Audios/战斗/倒计时");

    /// <summary>Loops one of the searching sounds over lowered music, until <see cref="StopSearchingSound"/>.</summary>
    public void PlaySearchingSound()
    {
        SetMusicAudioSourceVolume(MusicUnderSearch);
        searchingSoundSource.Play(Host.Mixer.Clips.Find(SearchingSoundClips[Rng.Range(0, SearchingSoundClips.Length)]));
    }

    public void StopSearchingSound()
    {
        searchingSoundSource.Stop();
        SetMusicAudioSourceVolume(1);
    }

    /// <summary>Plays the clip at a resource path, on no more than <paramref name="maxChannels"/> voices at a time.</summary>
    public void PlayEffect(string clip, float volume = 1, int maxChannels = DefaultMaxChannels)
    {
        if (Host.Mixer.Clips.Find(clip) is { } found && SourceFor(found, Math.Max(maxChannels, 1)) is { } source)
        {
            source.Volume = settingEffectVolume * volume;
            source.Play(found);
        }
    }

    public void StopAllEffect()
    {
        foreach (var source in effectSourceList)
            source.Stop();
    }

    protected override void Start()
    {
        ChangeMusicVolume(Host.Preferences.GetFloat(MusicVolumeKey, DefaultVolume));
        ChangeEffectVolume(Host.Preferences.GetFloat(EffectVolumeKey, DefaultVolume));
        PlayNormalBGM();
    }

    // A clip at its limit, or one that finds every voice busy, starts its first copy again; it never cuts off another clip.
    private Voice? SourceFor(AudioClip clip, int limit)
    {
        Voice? firstIdle = null, firstCopy = null;
        var copies = 0;
        for (var i = 0; i < effectSourceList.Count; i++)
        {
            var source = effectSourceList[i];
            if (!source.IsPlaying)
            {
                firstIdle ??= source;
            }
            else if (source.Clip == clip)
            {
                firstCopy ??= source;
                copies++;
            }
        }

        return copies >= limit ? firstCopy : firstIdle ?? firstCopy;
    }
}
