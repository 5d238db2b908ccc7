/*
 * Fills one troop entry from a Soldier and passes taps back to its owner. SetData stores the
 * soldier and callback that CbClick later reads, so it must run before a tap can do anything.
 */
namespace Shanhe.Game.Screens.Info;

/// <summary>A troop's entry: its icon, its name and the emblem of its type.</summary>
public sealed class InformationSoliderItemUI : Component
{
    [NotCloned] public ChildBag? UIBag;
    [NotCloned] public Action<Soldier>? callBack;
    [NotCloned] public Soldier? soldier;

    public void SetData(Soldier soldier, Action<Soldier>? callBack)
    {
        Owner.Active = true;
        // Built on the first SetData only; later calls reuse the bag.
        UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        (this.soldier, this.callBack) = (soldier, callBack);
        UIBag.SetSprite("Image_Icon", soldier.soldierConf.GetIcon());
        UIBag.SetSprite("Image_Solider", soldier.soldierConf.soldierTypeConf?.GetIcon());
        UIBag.SetText("Text_Name", soldier.soldierConf.name);
        Owner.Need<Button>().Clicked.Set(CbClick);
    }

    public void CbClick()
    {
        if (soldier is not null) callBack?.Invoke(soldier);
    }

    public void ClearState() { }
}
