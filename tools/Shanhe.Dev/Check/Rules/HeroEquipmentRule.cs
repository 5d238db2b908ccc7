namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// A hero starts with equipment he could put on himself. A piece that his troop cannot use would silently be dropped, and
/// one above his level could not be put back once taken off.
/// </summary>
public sealed class HeroEquipmentRule : ContentRule
{
    public override void Check()
    {
        foreach (var hero in HeroesRule.Tables.SelectMany(table => Table(table)))
        {
            CheckSlot(hero, "weapon", "weapon").Must(id => TroopUses(hero, id, "weapon"), "does not suit the hero's troop");
            CheckSlot(hero, "armor", "Armor").Must(id => TroopUses(hero, id, "Armor"), "does not suit the hero's troop");
            CheckSlot(hero, "treasure1", "Treasure");
            CheckSlot(hero, "treasure2", "Treasure");
        }
    }

    private static Selection CheckSlot(TableNode hero, string slot, string table) =>
        These(hero[slot]).AreNeverZero().ReferTo(table)
            .Where(id => Table(table).Has(id.Text()))
            .Must(id => Table(table)[id.Text()]["demand"].Int() <= Math.Max(1, hero["level"].Int()), "is above the hero's level");

    // A troop type lists the kinds it can use under the name of the hero's slot.
    private static bool TroopUses(TableNode hero, TableNode id, string table)
    {
        var troopType = Table("SoldierType")[Table("Soldier")[hero["insoldier"].Text()]["type"].Text()];
        return troopType[id.Key].List().Contains(Table(table)[id.Text()]["sectype"].Text());
    }
}
