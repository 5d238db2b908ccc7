/*
 * InitUI takes the stack and its count, and the confirm button removes that many from the player's
 * bag. On success the bag screens, the quest markers and the player are told, in that order; on
 * failure there is only a log entry. Either button ends by running the close action.
 */
namespace Shanhe.Game.Screens.Goods;

/// <summary>Asks before a whole stack is thrown away, and says how many that is.</summary>
public sealed class ItemDiscardUI : BasePanel
{
    private const string Question = "Text_DiscardAll";

    [NotCloned] public BaseGoods? material;
    [NotCloned] public int num;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Btn_Cancel", CbBack);
        UIBag.OnClick("Btn_Confirm", CbConfirm);
    }

    public void InitUI(BaseGoods goods, Action? close)
    {
        (material, removeUIAction) = (goods, close);
        // The stack must be assigned before this call, because the question text includes its
        // name.
        RefreshUI(goods.num);
        UIBag.SetSprite("Image_Icon", goods.conf.GetIcon());
    }

    public void RefreshUI(int count)
    {
        num = count;
        UIBag.SetText("Text_ItemNum", count);
        UIBag.SetText("UseNum", count);
        UIBag.SetText("Text_Des", string.Format(LanguageUtil.Get(Question), count, material?.GetName()));
    }

    public void CbConfirm()
    {
        // The outcome of Remove decides what is announced, so nothing is reported as lost unless
        // it left the bag.
        if (material is not null && Grid.userData.materialBag.Remove(material, num))
        {
            MessageCenter.Dispatch(this, "RefreshMeatrailBag");

            // Quests may ask for these goods, so their markers must learn that they are gone.
            Grid.AnnounceToPanels("RefreshTaskTip");
            HeadUIManager.GetInstance.RemoveBagtemInfoUI();
            // The count is negated to report a loss: a discarded stack of 5 is passed as -5.
            PopBoxUICanvas.GetInstance.ShowPopBox(material.id, -num);
        }
        else
        {
            DebugLog.LogError("删除失败");
        }

        removeUIAction?.Invoke();
    }

    public void CbBack() => removeUIAction?.Invoke();
}
