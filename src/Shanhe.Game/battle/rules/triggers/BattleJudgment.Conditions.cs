using System.Globalization;

namespace Shanhe.Game.Battle.Rules.Triggers;

// Whether a trigger's conditions hold. A condition that speaks of a hero who is not there is false.
public sealed partial class BattleJudgment
{
    private const int PlayerCamp = 1, PlayerTeam = 1;
    private const string SingleTileMode = "1";

    /// <summary>In the record's order; the first that fails decides, and nothing required is true.</summary>
    public bool CheckConditions(BattleHeroController heroA, BattleHeroController? heroB,
        OrderedDictionary<string, List<string>> conditions)
    {
        foreach (var (key, parameters) in conditions)
        {
            if (!CheckCondition(heroA, heroB, key, parameters)) return false;
        }

        return true;
    }

    /// <param name="heroA">The holder.</param>
    /// <param name="heroB">The holder's own target.</param>
    public bool CheckCondition(BattleHeroController heroA, BattleHeroController? heroB, string key, List<string> parameters)
    {
        var acting = Grid.battleSceneManager?.currentHero;
        var aimed = acting?.target;
        var skill = acting?.skillChoose;
        var harms = skill is null || skill.Conf.type != AttackHurtType.none;
        return key switch
        {
            TriggerCondition.SoliderType => CheckSolider(parameters),
            TriggerCondition.OwnInBattle => acting is not null && (acting == heroA || aimed == heroA),
            TriggerCondition.CanGuardian => IsCanGuardian(heroA, aimed, skill),
            TriggerCondition.FriendHit => harms && aimed is not null && Shape(parameters) is { } shape && FriendHit(aimed, shape),
            TriggerCondition.EnemyInOwnAttackRange => aimed is not null && aimed.CampID != heroA.CampID && heroA.IsInAttackRange(aimed),
            TriggerCondition.FriendAttack => harms && acting is not null && acting != heroA && acting.CampID == heroA.CampID,
            TriggerCondition.OwnHit => harms && aimed is not null && aimed == heroA,
            TriggerCondition.Probability => MathUtil.RandInt(0, 100) / 100f >= Number(parameters, 0),
            TriggerCondition.CurrentHeroInOwnAttackRange => acting is not null && heroA.IsInAttackRange(acting),
            TriggerCondition.EnergeLower => heroA.battleHeroData.energyNum < Number(parameters, 0),
            TriggerCondition.AttackMode => CheckAttackMode(parameters),
            TriggerCondition.NoMoveCell => heroA.roundBeginTile is { } start && heroA.GetLocationTile() == start,
            TriggerCondition.OwnAttack => acting == heroA,
            TriggerCondition.PlayerRelation => CheckPlayerRelation(parameters),
            TriggerCondition.MoraleHigherThanEnemy =>
                heroB is not null && heroA.battleHeroData.GetShiqi() > heroB.battleHeroData.GetShiqi(),
            _ => false,
        };
    }

    /// <summary>A friend of the holder, not he himself, stands within the shape around him.</summary>
    public bool FriendHit(BattleHeroController heroB, ScopeType scope) =>
        heroB != hero && heroB.CampID == hero.CampID && heroB.GetLocationTile() is { } place
        && TilesAround(hero, scope).Contains(place);

    /// <summary>"1" asks for a normal attack or a skill on one tile, anything else for a skill with an area.</summary>
    public bool CheckAttackMode(List<string> parameters)
    {
        var skill = Grid.battleSceneManager?.currentHero?.skillChoose;
        var wantsSingle = parameters.FirstOrDefault() == SingleTileMode;
        var isArea = skill is not null && skill.Conf.range != ScopeType.move_0;
        return wantsSingle != isArea;
    }

    public bool CheckPlayerRelation(List<string> parameters) => parameters.FirstOrDefault() switch
    {
        "0" => hero.TeamID == PlayerTeam && hero.CampID == PlayerCamp,
        "1" => hero.CampID == PlayerCamp,
        "2" => hero.CampID != PlayerCamp,
        _ => false,
    };

    public bool CheckSolider(List<string> parameters) =>
        parameters.Contains(((int)hero.battleHeroData.hero.soldier.TypeConf.type).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Whether one hero may stand in for another against a blow: not for himself, not for one already covered or whom
    /// an effect leaves uncovered, and not against a skill with an area.
    /// </summary>
    public static bool IsCanGuardian(BattleHeroController? guardian, BattleHeroController? target, BattleSkill? skill) =>
        guardian is not null && target is not null && guardian != target && target.guardian is null
        && target.battleHeroData.GetIsGuard() && (skill is null || skill.Conf.range == ScopeType.move_0);

    /// <summary>The tiles of a shape around a hero where he stands or is about to, measured without a direction.</summary>
    private static List<LogicTile> TilesAround(BattleHeroController centre, ScopeType scope) =>
        centre.GetLocationTile() is { board.moveController: { } ranges } place
            ? ranges.GetTilesFromOneTile(null, place, scope)
            : [];

    private ScopeType? Shape(List<string> parameters)
    {
        if (Enum.TryParse<ScopeType>(parameters.FirstOrDefault(), out var scope)) return scope;
        DebugLog.LogError($"Trigger {conf.id} names no shape: \"{parameters.FirstOrDefault()}\"");
        return null;
    }

    private float Number(List<string> parameters, int index)
    {
        var text = parameters.ElementAtOrDefault(index);
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        DebugLog.LogError($"Trigger {conf.id} lacks a number at place {index + 1}: \"{text}\"");
        return 0;
    }
}
