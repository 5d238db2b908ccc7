/*
 * Fills one power's entry from its NationConf and reports taps through the callback given with it.
 * SetData keeps both in fields, and CbClick reads them when the button is pressed.
 */
namespace Shanhe.Game.Screens.Info;

/// <summary>A power's entry: its banner in its colour, the word on the banner and its name.</summary>
public sealed class InformationStateItemUI : Component
{
    [NotCloned] public Action<NationConf>? callBack;
    [NotCloned] public NationConf? nationConf;
    [NotCloned] public ChildBag? UIBag;

    public void SetData(NationConf nation, Action<NationConf>? callBack)
    {
        Owner.Active = true;
        UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        (nationConf, this.callBack) = (nation, callBack);
        UIBag.SetText("Text_Name", nation.name);
        UIBag.SetText("Text_Flagname", nation.flagName);
        UIBag.SetColor("StateIconImage", nation.stateColor);
        Owner.Need<Button>().Clicked.Set(CbClick);
    }

    public void CbClick()
    {
        // Before the first SetData there is no power, so a call does nothing.
        if (nationConf is not null) callBack?.Invoke(nationConf);
    }

    public void ClearState() { }
}
