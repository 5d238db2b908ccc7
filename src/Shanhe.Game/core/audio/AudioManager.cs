namespace Shanhe.Game.Core.Audio;

/// <summary>Owns a scene's audio sources: one for the music, one for each track fading out and one for each sound.</summary>
public sealed class AudioManager : Component
{
    private const float fadeInTime = 1;
    private const float fadeOutTime = 2;

    private readonly List<AudioSource> fadeOutBgs = [];
    private readonly Dictionary<int, AudioSource> soundAudios = [];
    private int audioIdentifID = 1;

    /// <summary>The current music. It is there, stopped, while music is off, so that it can be turned on.</summary>
    public AudioSource? playingBg { get; private set; }

    /// <summary>Cross-fades, even to the track that is playing. An unknown name plays silence.</summary>
    public void PlayMusic(string name)
    {
        var isOff = Grid.settingData.offMusic;
        if (playingBg is not null)
        {
            fadeOutBgs.Add(playingBg);
            FadeOut(playingBg, isOff ? 0 : fadeOutTime);
        }

        playingBg = CreateBgAudioSource(name, loop: true, fadeInTime);
        if (!isOff) playingBg.Play();
    }

    public void PlaySound(string name)
    {
        if (AudioUtil.GetAudioClip(name) is not { } clip)
        {
            DebugLog.LogError($"There is no sound \"{name}\".");
            return;
        }

        var source = CreateBgAudioSource(name, loop: false, fadeSeconds: 0);
        if (!Grid.settingData.offSound) source.Play();
        var id = audioIdentifID++;
        soundAudios[id] = source;
        After(clip.Length, () =>
        {
            soundAudios.Remove(id);
            source.Destroy();
        });
    }

    /// <summary>A change of scene has begun: the music goes down with the picture instead of breaking off with the scene.</summary>
    public void ReplaceScene()
    {
        if (playingBg is null) return;
        fadeOutBgs.Add(playingBg);
        FadeOut(playingBg, SceneLoadController.FadeSeconds);
        playingBg = null;
    }

    public void OpenMusic() => playingBg?.Play();

    public void StopMusic()
    {
        playingBg?.Stop();
        fadeOutBgs.ForEach(source => source.Stop());
    }

    public void StopAllSound()
    {
        foreach (var source in soundAudios.Values) source.Stop();
    }

    protected override void OnCreate() => MessageCenter.Add(this, nameof(ReplaceScene));

    protected override void OnDestroy() => MessageCenter.Remove(this);

    private void FadeOut(AudioSource source, float seconds)
    {
        // It may still be fading in.
        source.StopTweens();
        source.TweenVolume(0, seconds).Eased(Ease.Linear).Then(() =>
        {
            fadeOutBgs.Remove(source);
            source.Destroy();
        });
    }

    private AudioSource CreateBgAudioSource(string name, bool loop, float fadeSeconds)
    {
        var source = Owner.Add<AudioSource>();
        source.Sound = AudioUtil.GetAudioClip(name);
        source.Loop = loop;
        if (fadeSeconds > 0)
        {
            source.Volume = 0;
            source.TweenVolume(1, fadeSeconds).Eased(Ease.Linear);
        }

        return source;
    }
}
