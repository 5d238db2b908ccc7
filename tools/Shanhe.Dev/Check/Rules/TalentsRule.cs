using System.Globalization;

namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// Every level has a record, every talent works, and every troop type can reach the top of its tree, whose layers fit
/// the talents tab.
/// </summary>
public sealed class TalentsRule : ContentRule
{
    /// <summary>From the first layer up: the learned talents that open the next layer, and one to learn in the last.</summary>
    private static readonly int[] LeastTalentsOfLayer = [3, 3, 3, 2, 2, 1];

    /// <summary>The talents tab has room for this many in the column of a layer.</summary>
    private const int MostTalentsOfLayer = 4;

    public override void Check()
    {
        Require("HeroLevel", Ids(1, Global.Config.heroLevelMax));
        Field("HeroLevel", "expMax").AreAtLeast(1);
        CheckTalents();
        CheckTree();
        Keys("TalentAvatar").AreWithin(1001, 2999);
        CheckNumberedMembers("TalentAvatar", namedAfter: "TalentTree");
    }

    private static void CheckTalents()
    {
        Keys("Talent").AreWithin(24001, 24999);
        var effects = Field("Talent", "effect").Split();
        effects.Item(0, ':').AreAmong([.. TraitsRule.HeroModifiers, "Characteristic", "Skill"]);
        effects.Where(effect => effect.Text().Contains("Ratio")).Item(1, ':').AreWithin(0, TraitsRule.FactorLimit);
        effects.Must(HasNumber, "has no number");
        ValuesOf(HeroTalent.GivesTrait).ReferTo("Characteristic");
        ValuesOf(HeroTalent.GivesSkill).ReferTo("BattleSkill");

        Selection ValuesOf(string key) => effects.Where(effect => effect.Split(':').At(0).Text() == key).Item(1, ':');
        static bool HasNumber(TableNode effect) =>
            float.TryParse(effect.Split(':').At(1).Text(), CultureInfo.InvariantCulture, out _);
    }

    private static void CheckTree()
    {
        var tree = Table("TalentTree");
        Keys("TalentTree").AreAtLeast(1);
        Field("TalentTree", "layer").AreWithin(1, LeastTalentsOfLayer.Length);
        CheckNumberedMembers("TalentTree", namedAfter: "SoldierType");

        foreach (var type in Table("SoldierType").Select(row => row.KeyAsValue().Text()))
        {
            var layers = tree.Where(slot => slot.Has(type)).ToLookup(slot => slot["layer"].Int());
            for (var layer = 1; layer <= LeastTalentsOfLayer.Length; layer++)
            {
                var count = layers[layer].Count();
                if (count < LeastTalentsOfLayer[layer - 1]) tree.Report($"troop type {type} has too few talents in layer {layer}");
                if (count > MostTalentsOfLayer) tree.Report($"troop type {type} has more talents in layer {layer} than the tab shows");
            }
        }
    }

    /// <summary>A member whose name is a number is named after a record of another table, and holds a talent.</summary>
    private static void CheckNumberedMembers(string table, string namedAfter)
    {
        var members = Table(table).SelectMany(row => row)
            .Where(member => MathUtil.IsNumeric(member.KeyAsValue().Text())).ToList();
        These(members.Select(member => member.KeyAsValue())).ReferTo(namedAfter);
        These(members).AreNeverZero().ReferTo("Talent");
    }
}
