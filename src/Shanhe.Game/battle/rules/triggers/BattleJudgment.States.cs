using System.Globalization;

namespace Shanhe.Game.Battle.Rules.Triggers;

// Status effects that a trigger gives or takes, to the holder or to all his enemies, where a state condition holds.
public sealed partial class BattleJudgment
{
    private const string InsideFlag = "1";

    /// <summary>Each hero who passes gains the state until it is taken off, the last of them first.</summary>
    public void JudeEnterState(string? target, string? id, List<string> conditions, bool isPlay, Action? callback)
    {
        var queue = new CommandManager();
        foreach (var each in Enumerable.Reverse(Heroes(target)))
        {
            if (CheckJudgeState(each, conditions))
                queue.Await(done => each.battleHeroData.JoinState(id, BattleStateType.Called, 1, hero, done, isPlay));
        }

        queue.Now(callback).DO();
    }

    public void JudeExitState(string? target, string? id, List<string> conditions)
    {
        foreach (var each in Heroes(target))
        {
            if (CheckJudgeState(each, conditions)) each.battleHeroData.ExitState(id);
        }
    }

    /// <summary>
    /// A state condition: "curhp", lo, hi (a share of HP above lo and at most hi); "range", shape, "1" inside or "0"
    /// outside it around the holder; "energeLower", n (energy at most n). None at all always holds.
    /// </summary>
    public bool CheckJudgeState(BattleHeroController other, List<string> conditions)
    {
        if (conditions.Count == 0) return true;
        var data = other.battleHeroData;
        switch (conditions[0])
        {
            case "curhp":
                var share = (float)data.CurHp / data.MaxHp;
                return Number(conditions, 1) < share && share <= Number(conditions, 2);
            case "range":
                if (Shape([.. conditions.Skip(1)]) is not { } scope) return false;
                var inside = other.GetLocationTile() is { } place && TilesAround(hero, scope).Contains(place);
                return inside == (conditions.ElementAtOrDefault(2) == InsideFlag);
            case TriggerCondition.EnergeLower:
                return data.energyNum <= Number(conditions, 1);
            default:
                return false;
        }
    }

    /// <summary>The holder, or all his living enemies on the board.</summary>
    private List<BattleHeroController> Heroes(string? target) => target switch
    {
        TriggerEffect.Own => [hero],
        TriggerEffect.AllEnemy => hero.GetAllEnemyHeroes(),
        _ => [],
    };
}
