namespace Shanhe.Game.Cities.Tavern;

/// <summary>
/// The tavern keeper's block: his card, up to two choices of his talk menu, and a talk box of its own for what he
/// says. His meeting talk and the commission talks play here; his chat goes to the dialogue window.
/// </summary>
public sealed class PubBossUI : Component
{
    public const int Buttons = 2;
    private const string TalkBox = "Meettalk", Card = "BossBtn", CardClip = "PubCard", CardFlag = "over";

    public BuildingNpcControl? buildingNpcControl;

    /// <summary>Its children by name, built on first use.</summary>
    public ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    public void InitData(BuildingNpc keeper, BuildBaseUI screen)
    {
        buildingNpcControl = Owner.GetOrAdd<BuildingNpcControl>();
        buildingNpcControl.Init(keeper, screen);
        RefreshBossBtn();
    }

    public void RefreshBossBtn()
    {
        for (var i = 0; i < Buttons; i++)
        {
            UIBag.Hide("btn_" + i);
            UIBag.Get<Button>("btn_" + i).Clicked.Clear();
        }

        var menu = buildingNpcControl?.CheckNPCChat() ?? [];
        if (menu.Count > Buttons)
        {
            DebugLog.LogWarning($"The keeper {buildingNpcControl?.buildingNpc?.conf?.id} offers {menu.Count} choices; " +
                $"his block shows the first {Buttons}.");
        }

        for (var i = 0; i < Math.Min(menu.Count, Buttons); i++)
        {
            UIBag.Show("btn_" + i);
            UIBag.SetText("Text_Talk" + i, menu[i].text);
            UIBag.OnClick("btn_" + i, menu[i].callback);
        }

        BossBtnAnim();
    }

    /// <summary>The card turns to the player again: its clip plays on the flag going down and rests when it is up.</summary>
    public void BossBtnAnim()
    {
        var card = UIBag[Card].Get<ClipPlayer>();
        card?.SetFlag(CardFlag, false);
        AnimUtil.PlayAnimAndEndDoSomeThing(card, CardClip, () =>
        {
            if (card.IsAlive()) card!.SetFlag(CardFlag, true);
        });
    }

    public void MeetTalk() => Talk(buildingNpcControl?.GetMeettalk(), RefreshBossBtn, null);

    /// <summary>Plays a talk in the block's own box, which closes itself and is hidden before the follow-up.</summary>
    public void Talk(string? talkID, Action? callback, Dictionary<string, string>? param)
    {
        var talk = DialogueUI.ShowHosted(UIBag, TalkBox);
        talk.SetData(talkID, callback, param, closesAtEnd: true, null, () => UIBag.Hide(TalkBox));
    }
}
