namespace Shanhe.Game.Screens.Info;

/// <summary>A hero's cell in the encyclopedia: his portrait, name and courtesy name; a tap tells who he is.</summary>
public sealed class InformationHeroItemUI : ListViewCell
{
    [NotCloned] public ChildBag? UIBag;
    [NotCloned] public Hero? hero;

    public override void SetData(int index, object data, Action<ListViewCell>? callBack)
    {
        base.SetData(index, data, callBack);
        UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        hero = ((Lazy<Hero>)data).Value;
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
        if (hero is not null) HeadUIManager.GetInstance.ShowHeroDetailsUI(hero);
    }
}
