namespace Shanhe.Game.Screens.Heroes;

/// <summary>
/// One troop as the encyclopedia tells of it: its picture and arm, its numbers, its reach, whom it beats and fears,
/// the tier it grows into and the trait its leader bears.
/// </summary>
public sealed class SoliderDetailsUI : BasePanel
{
    public void InitData(Soldier soldier, Action callBack)
    {
        RefreshSolider(soldier.soldierConf);
        UIBag.OnClick("Button_CloseUI", callBack);
    }

    public void RefreshSolider(SoldierConf soldierConf)
    {
        var type = soldierConf.soldierTypeConf;
        UIBag.SetSprite("Image_Model", soldierConf.GetIcon());
        UIBag.SetSprite("Image_Soldier", type?.GetIcon());
        foreach (var (name, value) in new[]
                 {
                     ("HpText_Num", soldierConf.inithp), ("WIAtkText_Num", soldierConf.adatk),
                     ("ClAtkText_Num", soldierConf.apatk), ("WlDefText_Num", soldierConf.adaef),
                     ("ClDefText_Num", soldierConf.apdef), ("SHIQIText_Num", soldierConf.morale),
                 })
        {
            UIBag.SetText(name, value);
        }

        UIBag.SetText("MOVEText_Num", type?.move.ToString());
        UIBag.SetText("Text_Name", soldierConf.name);
        UIBag.SetText("Text_des", soldierConf.des);
        UIBag.SetSpriteAt("Image_AtkDist_Num", type is null ? null : HeroArmsPanel.RangeFolder + type.attackdist);
        var (beats, fears) = type is null ? (TroopCounters.None, TroopCounters.None) : TroopCounters.Of(type.type);
        UIBag.SetText("KText_Num", beats);
        UIBag.SetText("BText_Num", fears);
        ShowNextTier(soldierConf);
        ShowTrait(CharacteristicConf.GetCharacteristicConf(soldierConf.characteristic));
    }

    /// <summary>The record's "previous" names the tier that this troop grows into.</summary>
    private void ShowNextTier(SoldierConf soldierConf)
    {
        var next = SoldierConf.GetSoldierConf(soldierConf.previous);
        UIBag.Show("Jinjie", next is not null);
        if (next is null) return;
        UIBag.SetText("CurrentSoliderText", soldierConf.name);
        UIBag.SetText("NextSoliderText", next.name);
    }

    private void ShowTrait(CharacteristicConf? trait)
    {
        UIBag.Show("characteristic", trait is not null);
        if (trait is null) return;
        UIBag.SetSprite("Image_Texing_Num", trait.GetQualityImage());
        UIBag.SetText("TexingText_Num", trait.name);
    }
}
