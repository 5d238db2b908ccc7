namespace Shanhe.Game.Core.Audio;

/// <summary>Plays music and sounds by name.</summary>
public static class AudioUtil
{
    private const string ManagerName = "audioManager";
    private const string SoundFolder = "Sound/";

    static AudioUtil() => Statics.OnReset(() => lastBgSource = "");

    /// <summary>The last name given to <see cref="PlayMusic"/>, for a screen that plays its own and then goes back.</summary>
    public static string lastBgSource { get; private set; } = "";

    public static AudioManager audioManager => Init();

    /// <summary>Finds or makes the current scene's player.</summary>
    public static AudioManager Init() =>
        ComponentSingletons.Get<AudioManager>(ManagerName)
        ?? throw new InvalidOperationException($"The name \"{ManagerName}\" is taken by another component.");

    /// <summary>Looks in the scene's sound pack, then among the resources.</summary>
    public static Sound? GetAudioClip(string name)
    {
        var packed = Grid.GetSceneType() switch
        {
            SceneType.Explore => PackObjectLoader.GetAssetByName<Sound>(Packs.ExploreSounds, name),
            SceneType.Battle => PackObjectLoader.GetAssetByName<Sound>(Packs.BattleSounds, name),
            _ => null,
        };
        return packed ?? Stage.Assets.Load<Sound>(SoundFolder + name);
    }

    public static void PlayMusic(string name)
    {
        lastBgSource = name;
        audioManager.PlayMusic(name);
    }

    /// <summary>Plays music without making it the one to go back to.</summary>
    public static void PlayScenarioMusic(string name) => audioManager.PlayMusic(name);

    public static void StopMusic() => audioManager.StopMusic();

    public static void PlaySound(string name) => audioManager.PlaySound(name);

    public static void PlayBtnSound() => PlaySound("click");

    /// <summary>Call after the music setting has changed.</summary>
    public static void RefreshMusicState()
    {
        if (Grid.settingData.offMusic) audioManager.StopMusic();
        else audioManager.OpenMusic();
    }

    /// <summary>Call after the sound setting has changed.</summary>
    public static void RefreshSoundState()
    {
        if (Grid.settingData.offSound) audioManager.StopAllSound();
    }
}
