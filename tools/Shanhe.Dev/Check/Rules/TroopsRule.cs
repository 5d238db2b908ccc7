/*
 * Holds the troop tables to each other: SoldierType defines the types, Soldier the troops of those
 * types, and Counter the factors between types. The rules are independent, so their order matters
 * only for the order of the reports. ReferTo passes over the none marker, which is why
 * AreNeverZero stands before it where a "0" must not slip through.
 */
namespace Shanhe.Dev.Check.Rules;

/// <summary>Every troop type is complete, and troops and counters name what exists.</summary>
public sealed class TroopsRule : ContentRule
{
    private const int FirstType = 5011;
    private const int LastType = 5029;

    // Reaches that strike only the tiles next to the hero.
    private static readonly string[] MeleeReaches = ["move_1", "rangen_1", "scope_1", "rangen_3"];

    public override void Check()
    {
        Require("SoldierType", Ids(FirstType, LastType));
        // Require asks for the ids of the range; this refuses keys outside it, so a new type needs
        // the bounds moved.
        Keys("SoldierType").AreWithin(FirstType, LastType);
        Field("SoldierType", "chess").ReferTo("SoliderChess");
        Fields("SoldierType", "hp", "adatk", "addef", "apatk", "apdef", "morale").AreAmong("S", "A", "B", "C");
        Fields("SoldierType", "weapon", "armor").Split().ReferTo("ItemSecondType");
        Fields("SoldierType", "move", "pgweight").AreAtLeast(1);
        // The reach is read from the same row through Parent, so only rows that have a flyView are
        // judged.
        Field("SoldierType", "flyView").AreNeverZero()
            .Must(view => !MeleeReaches.Contains(view.Parent?["attackdist"].Text()), "flies to an adjacent foe: leave it out");
        Field("SoldierType", "battleSkill").Split().ReferTo("BattleSkill");
        Field("SoldierType", "battleSkill")
            .Must(skills => skills.Split(',').Count() <= Global.Config.skillMax, "lists more skills than a hero has slots");

        Field("Soldier", "type").AreNeverZero().ReferTo("SoldierType");
        Field("Soldier", "characteristic").ReferTo("Characteristic");
        Field("Soldier", "previous").ReferTo("Soldier");
        Fields("Soldier", "inithp", "morale").AreAtLeast(1);

        // In a Counter row the member names are troop types too, so "5012": 1.5 in row 5011 has
        // its row key, its name and its factor checked. The "id" member is no factor and is left
        // out.
        var factors = Table("Counter").SelectMany(row => row).Where(member => member.Key != "id").ToList();
        Keys("Counter").ReferTo("SoldierType");
        These(factors.Select(factor => factor.KeyAsValue())).ReferTo("SoldierType");
        These(factors).AreAtLeast(0);
    }
}
