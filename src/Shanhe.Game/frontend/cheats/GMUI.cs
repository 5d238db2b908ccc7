using System.Globalization;

namespace Shanhe.Game.Frontend.Cheats;

/// <summary>
/// The developers' panel for changing the game in progress by hand. Each command reads its fields, refuses what it
/// cannot carry out with a toast and changes nothing then, or acts on the game at once. Nothing in the game opens it.
/// </summary>
public sealed partial class GMUI : BasePanel
{
    private const string CloseButton = "Btn_Close";

    /// <summary>Emptied at each opening. The quest id and the two friendliness fields keep their text for the next try.</summary>
    private static readonly string[] ClearedFields =
    [
        "InputField_ID", "InputField_Num", "InputField_Day", "InputField_Y", "InputField_M", "InputField_D",
        "InputField_Player", "InputField_HeroID", "InputField_Lv", "InputField_Hero",
    ];

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        Bind("Button_Time", ChangeTime);
        Bind("Button_Day", AddDay);
        Bind("Button_Item", AddItem);
        Bind("Button_Task", ChangeMainStory);
        Bind("Button_Player", ChangePlayerLV);
        Bind("Button_Lv", ChangeHeroLv);
        Bind("Button_Fnum", ChangeHeroFriendly);
        Bind("Button_AddHero", AddHero);
    }

    public void InitUI(Action backAction)
    {
        UIBag.OnClick(CloseButton, backAction);
        foreach (var field in ClearedFields) UIBag.Get<TextField>(field).Value = "";
    }

    /// <summary>At the title there is no game to change yet.</summary>
    private void Bind(string button, Action command) => UIBag.OnClick(button, () =>
    {
        if (Grid.HasGame) command();
        else Toast("没有进行中的游戏");
    });

    private string Field(string name) => UIBag.Get<TextField>(name).Value;

    private static void Toast(string message) => PopBoxUICanvas.GetInstance.ShowError(message);

    /// <summary>A decimal integer, with a sign if need be; anything else is refused.</summary>
    private static bool TryNumber(string text, out int number)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number)) return true;
        Toast(NotANumber);
        return false;
    }

    /// <summary>A level that the level table holds. Raising a hero past its last record would do nothing.</summary>
    private static bool TryLevel(string text, out int level)
    {
        if (!TryNumber(text, out level)) return false;
        if (level <= 1 || HeroLevelConf.GetHeroLevelConf(level) is not null) return true;
        Toast(LevelPastTable);
        return false;
    }

    /// <summary>A hero that the hero table knows, or the player's own hero.</summary>
    private static bool IsKnownHero(string id) =>
        HeroConf.GetHeroConf(id) is not null || Grid.userData.team.GetHeroByTeam(id) is not null;
}
