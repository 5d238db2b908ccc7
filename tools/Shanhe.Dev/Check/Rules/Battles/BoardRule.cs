/*
 * Checks the records behind the ground and the obstacles of a board. Check first tests the ids and
 * single fields of both tables, then CheckArea joins each obstacle with the trigger named in its
 * determine field to find combinations that cannot work.
 */
namespace Shanhe.Dev.Check.Rules.Battles;

/// <summary>Whatever a board can hold has a record, obstacles act at the right moment, and the chest can be opened.</summary>
public sealed class BoardRule : BattleContentRule
{
    public override void Check()
    {
        Require("Terrain", Ids(52000, 52012));
        // Require finds missing ids and this range finds surplus ones, so a new terrain needs both
        // bounds changed.
        Keys("Terrain").AreWithin(52000, 52012);
        foreach (var row in Table("Terrain")) RequireFields(row, [.. TerrainConf.GradedTypes.Select(type => $"{type}")]);

        Require("Barrier", Ids(52101, 52117));
        // The range starts one below the required ids, so 52100 may exist but need not.
        Keys("Barrier").AreWithin(52100, 52117);
        Field("Barrier", "enter").AreAmong("0", "1");
        Field("Barrier", "soliderType").Split().ReferTo("SoldierType");
        Status(Field("Barrier", "state"));
        Field("Barrier", "determine").ReferTo("BattleJudgment");
        foreach (var row in Table("Barrier")) CheckArea(row, new(row));
    }

    private static void CheckArea(TableNode row, BarrierConf barrier)
    {
        var trigger = BattleJudgmentConf.GetBattleJudgmentConf(barrier.determine);
        var acts = barrier.state is not null || barrier.determine is not null;
        // An obstacle that acts must be open to enter or reach beyond its own tile. With enter 0,
        // range move_0 and a state, it would affect nobody and is reported.
        Demand(!acts || barrier.enter != 0 || barrier.range != ScopeType.move_0, row["range"], "reaches no tile to stand on");

        // "allMoveOver" would fire for everyone after every trial move.
        if (trigger?.effect.Keys.Any(code => code is "AddHpByMaxHp" or "costMaxHp" or "energe" or "GetBoxAward") == true)
        {
            Demand(trigger.position is ["beforeRoundOver"], row["determine"], "should fire at \"beforeRoundOver\" alone");
        }

        var isChest = row.Key == BattleBarrierType.Baoxiang.ToString("D");
        var opensChest = trigger?.effect.ContainsKey("GetBoxAward") == true;
        // Equality covers both mistakes: a chest without the award trigger, and another obstacle
        // with it.
        Demand(isChest == opensChest, row["determine"], "the chest, and only the chest, needs a \"GetBoxAward\" trigger");
    }
}
