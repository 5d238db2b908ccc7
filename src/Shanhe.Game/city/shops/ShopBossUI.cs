namespace Shanhe.Game.Cities.Shops;

/// <summary>
/// The keeper's block of a shop: his head and name, and a talk box of its own in which he greets the player and
/// remarks on what he buys. He has no menu here.
/// </summary>
public sealed class ShopBossUI : Component
{
    private const string TalkBox = "Meettalk";
    private const string KeeperSlot = "2";
    private const string HeadFolder = "Character/Head/";

    public BuildingNpcControl? npcControl;

    private BuildingNpc? keeper;

    public ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    public void InitBuild(BuildingNpc keeper, BuildBaseUI screen)
    {
        this.keeper = keeper;
        npcControl = Owner.GetOrAdd<BuildingNpcControl>();
        npcControl.Init(keeper, screen);
        UIBag.SetText("Text_NpcName", keeper.conf?.name);
        UIBag.SetSpriteAt("NpcHead", keeper.conf is { } record ? HeadFolder + record.id : null);
    }

    public void Meettalk() => ShowBossTalk(npcControl?.GetMeettalk());

    /// <summary>A talk of the tables, which waits on its last line for a tap and then hides. None shows nothing.</summary>
    public void ShowBossTalk(string? talkID)
    {
        if (talkID is null) return;
        DialogueUI.ShowHosted(UIBag, TalkBox).SetData(talkID, HideTalk, null, false, null, null);
    }

    public void BuySuccess(BaseGoods goods, bool isDiscount)
    {
        var remark = npcControl?.ShopBossBuySuccess(goods, isDiscount);
        ShowNpcChat(remark, new() { ["itemname"] = goods.GetName() });
    }

    /// <summary>One line of the keeper's own, by its text key.</summary>
    public void ShowNpcChat(string? key, Dictionary<string, string>? param)
    {
        if (key is null || keeper?.conf is not { } record) return;
        DialogueUI.ShowHosted(UIBag, TalkBox)
            .SetData([LanguageUtil.Get(key)], [record.id], [KeeperSlot], param, null, HideTalk, false, null, null);
    }

    private void HideTalk() => UIBag[TalkBox].Active = false;
}
