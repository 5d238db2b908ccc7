/*
 * Writes the battle's title, story and conditions once, from its combat record, and passes both
 * buttons on: settings as a message, closing through the callback given to Init.
 */
namespace Shanhe.Game.Battle.Screens.Banners;

/// <summary>The battle's title, story, win and loss conditions, and the way to the settings.</summary>
public sealed class BattleInfoUI : BasePanel
{
    public override void OnFirstInit()
    {
        base.OnFirstInit();
        var conf = Grid.battleSceneManager?.battleSceneData.combatConf;
        UIBag.SetText("Text_BattleTitle", conf?.name);
        UIBag.SetText("Text_Desc", conf?.desc);
        UIBag.SetText("Text_Win", conf?.GetWinDes());
        UIBag.SetText("Text_Lost", conf?.GetLoseDes());
        UIBag.OnClick("Button_Setting", () =>
        {
            if (IsShown) MessageCenter.Dispatch(this, "ShowSettingUI");
        });
    }

    public void Init(Action? close) => UIBag.OnClick("Btn_Close", () =>
    {
        // A click that comes while the panel is not shown is dropped.
        if (IsShown) close?.Invoke();
    });
}
