namespace Shanhe.Game.World.Events;

/// <summary>
/// The panel of a random event: its text, picture and talk, then its rewards or up to four choices. A choice may show
/// another event in the same panel, start a battle or end the event.
/// </summary>
public sealed partial class RandomEventUI : BasePanel
{
    private const int ChoiceButtons = 4;
    private const string ChoiceButton = "Btn_Chooes_", ChoiceText = "Text_";
    private const string EventIcons = "Icon/EventIcon/";

    /// <summary>The event shown now, which a choice may change.</summary>
    public RandomEventConf? randomEventConf;

    /// <summary>The placed event that was opened.</summary>
    public RandomEvent? randomEvent;

    public void InitUI(RandomEvent randomEvent, Action? removeUIAction)
    {
        this.randomEvent = randomEvent;
        this.removeUIAction = removeUIAction;
        RefreshData(randomEvent.conf);
    }

    /// <summary>Shows another event in the open panel.</summary>
    public void RefreshData(RandomEventConf conf)
    {
        randomEventConf = conf;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (randomEventConf is not { } conf) return;
        HideBtn();
        if (conf.des is not null) UIBag.SetText("Text_Des", conf.des);
        if (conf.name is not null) UIBag.SetText("Text_Title", conf.name);
        if (conf.icon is not null) UIBag.SetSpriteAt("Icon_Event", EventIcons + conf.icon);
        RefreshBtn();
        ShowChat();
    }

    public void HideBtn()
    {
        for (var k = 0; k < ChoiceButtons; k++) UIBag.Show(ChoiceButton + k, false);
    }

    /// <summary>A button for each choice, in the table's order; the panel has four, and more are skipped.</summary>
    public void RefreshBtn()
    {
        if (randomEventConf is not { } conf) return;
        var k = 0;
        foreach (var key in conf.action.Keys)
        {
            if (k == ChoiceButtons)
            {
                DebugLog.LogError($"The event {conf.id} has more than {ChoiceButtons} choices; the rest are not shown.");
                break;
            }

            var shown = conf;
            UIBag.Show(ChoiceButton + k);
            UIBag.OnClick(ChoiceButton + k, () => CbClickBtn(shown.action.GetValueOrDefault(key)));
            UIBag.SetText(ChoiceText + k, LanguageUtil.Get(key));
            k++;
        }
    }

    /// <summary>The event's talk, if it has one, and then what it gives.</summary>
    public void ShowChat()
    {
        var shown = randomEventConf;
        DialogueController.ShowNPCChat(shown?.chatId, () =>
        {
            if (shown == randomEventConf) ShowAwards();
        });
    }

    public override void OnExit(bool isDestroy) => base.OnExit(true);
}
