using Shanhe.Game.Frontend;

namespace Shanhe.Game.Tests;

public sealed partial class TestGame
{
    public static LoginSceneUIManager TitleScreens => Grid.loginSceneManager!.uiManager!;

    /// <summary>The birthplace screen on the title scene, as the film hands over to it.</summary>
    public static TestGame OnBirthplace(params IAssetSource[] files)
    {
        var game = OnTitle(files);
        TitleScreens.ShowBirthplaceUI();
        game.Settle();
        return game;
    }

    /// <summary>Clears a field by the keyboard and types into it.</summary>
    public TestGame Retype(string field, string text)
    {
        Click(field).PressKey(Key.End);
        while (Find(field).Need<TextField>().Value != "") PressKey(Key.Backspace);
        if (text != "") Type(text);
        return this;
    }

    public string MusicPlaying =>
        AudioUtil.audioManager.playingBg is { IsPlaying: true, Sound: { } music } ? music.Name : "";
}
