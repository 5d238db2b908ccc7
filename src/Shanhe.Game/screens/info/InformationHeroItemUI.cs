namespace Shanhe.Game.Screens.Info;

/// <summary>A hero's cell in the encyclopedia: his portrait, name and courtesy name; a tap tells who he is.</summary>
public sealed class InformationHeroItemUI : ListViewCell
{
    [NotCloned] public ChildBag? UIBag;
    /// <summary>The hero as the cell shows him.</summary>
    [NotCloned] public Hero? hero;

    /// <summary>The hero that a tap opens.</summary>
    [NotCloned] public Lazy<Hero>? whole;

    public override void SetData(int index, object data, Action<ListViewCell>? callBack)
    {
        base.SetData(index, data, callBack);
        UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        (hero, whole) = (InformationHeroEntry)data;
        hero.CreateTalkHead(UIBag["Image_HeroIcon"]);
        UIBag.SetText("Text_Name", hero.GetName());
        var zihao = hero.GetZihao();
        UIBag.SetText("Text_Name2", zihao);
        UIBag.Show("Row_Zihao", !string.IsNullOrEmpty(zihao));
        Layout.Rebuild(UIBag["Row_Zihao"]);

        // The list hands this cell to other heroes as it scrolls, so the click is replaced, never added.
        Owner.Need<Button>().Clicked.Set(CbClick);
    }

    public void CbClick()
    {
        if (whole is not null) HeadUIManager.GetInstance.ShowHeroDetailsUI(whole.Value);
    }
}
