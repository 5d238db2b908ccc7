using Shanhe.Game.Frontend;

namespace Shanhe.Dev.Shots;

/// <summary>The screens of a new game, on the title scene, with the shipped regions and heroes.</summary>
public static class NewGameShots
{
    private const string UsualBirthplace = "12002";

    /// <summary>As the film hands over: the central plains chosen, their poem unrolled.</summary>
    [Shot]
    public static Player BirthplaceUI()
    {
        var player = OnTitle();
        Screens.ShowBirthplaceUI();
        return player.Wait(1.2f).Settle();
    }

    /// <summary>The swordsman of the central plains with a face of his own and a fresh roll.</summary>
    [Shot]
    public static Player BirthRoleUI()
    {
        var player = OnTitle();
        Screens.ShowBirthRoleUI(AreaConf.GetAreaConf(UsualBirthplace)!);
        player.Settle().Click("Btn_Next0").Click("Btn_Next0").Click("Btn_Next4").Click("RandButton");
        return player.Wait(0.6f).Settle();
    }

    [Shot]
    public static Player BirthNameUI()
    {
        var player = OnTitle();
        Screens.ShowBirthRoleUI(AreaConf.GetAreaConf(UsualBirthplace)!);
        return player.Settle().Click("Button_Name").Settle();
    }

    /// <summary>The tip of the troop's range, hung under its button.</summary>
    [Shot]
    public static Player HeroTipsUI()
    {
        var player = OnTitle();
        Screens.ShowBirthRoleUI(AreaConf.GetAreaConf("12004")!);
        return player.Settle().Click("Image_Attackrange").Settle();
    }

    private static LoginSceneUIManager Screens => Grid.loginSceneManager!.uiManager!;

    private static Player OnTitle() => GamePlayer.OnTitle().Settle();
}
