using Shanhe.Game.Frontend.Settings;

namespace Shanhe.Game.Battle.Screens;

// The panels that the battle shares with other scenes: the settings and the calendar's tips.
public sealed partial class BattleSceneUIManager
{
    public TimeTipsUI? timeTipsUI;
    public SettingUI? settingUI;

    public void ShowSettingUI()
    {
        if (OpenSlot(ref settingUI) is { } panel) panel.removeUIAction = () => CloseSlot(ref settingUI);
    }

    public void ShowTimeTipsUI(Solarterm term) => OpenSlot(ref timeTipsUI)?.InitSolartermsUI(term, DestoryTimeTipsUI);

    public void ShowTimeTipsUI(Festival festival) => OpenSlot(ref timeTipsUI)?.InitFestivalUI(festival, DestoryTimeTipsUI);

    public void DestoryTimeTipsUI() => CloseSlot(ref timeTipsUI);
}
