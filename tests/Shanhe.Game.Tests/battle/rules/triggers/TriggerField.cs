using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Triggers;

/// <summary>
/// A small field on open ground, five tiles by three: the holder of the triggers (a swordsman at 1,1), a friendly
/// spearman beside him at 2,1, a foe at 1,2 within his reach and another foe far off at 4,2.
/// </summary>
internal sealed class TriggerField : IDisposable
{
    // Status effects: a buff and a debuff that a cleanse takes off, a debuff that stays, and one that bars a guardian.
    public const string Steady = "21001", Shaken = "21002", Stubborn = "21003", Unguarded = "21004";

    /// <summary>Carries the trigger 22002.</summary>
    public const string Watchful = "21005";

    /// <summary>Skills: a single-tile blow, a blow on the square of nine, and a single-tile remedy.</summary>
    public const string Strike = "20001", Sweep = "20002", Remedy = "20003";

    public readonly TestGame game;
    public readonly BattleBoardController board;
    public readonly BattleHeroController holder, friend, foe, farFoe;

    /// <param name="triggers">The trigger table's rows, by id.</param>
    public TriggerField(string triggers = "{}", string skills = "{}")
    {
        game = Boards.Start(Boards.Open(5, 3), more:
        [
            ("BattleState", Rows(
                (21001, """ "effect": "addefRatio:1.2", "skillRemove": 1 """),
                (21002, """ "effect": "moraleRatio:0.8", "skillRemove": 1, "isDebuff": 1 """),
                (21003, """ "effect": "moraleRatio:0.9", "isDebuff": 1 """),
                (21004, """ "effect": "noGuard:1" """),
                (21005, """ "determine": "22002" """))),
            ("Soldier", Rows(
                (5111, """ "type": 5011, "inithp": 200, "apatk": 100, "morale": 60 """),
                (5212, """ "type": 5012, "inithp": 150, "apatk": 60, "morale": 40 """))),
            ("BattleJudgment", triggers),
            ("BattleSkill", skills == "{}" ? Skills : skills),
        ]);
        Stage.Scenes.Open(SceneNames.Battle); // Its manager keeps the time of timed steps.
        board = Boards.Build();
        holder = Stand(Swordsman, 1, 1, 1);
        friend = Stand(Spearman, 2, 1, 1);
        foe = Stand(Swordsman, 1, 2, 2);
        farFoe = Stand(Spearman, 4, 2, 2);
    }

    private BattleHeroController Stand(string heroId, int x, int y, int camp)
    {
        var hero = board.Stand(heroId, x, y, camp);
        if (Battle.teams.Find(team => team.CamID == camp) is not { } team)
            Battle.teams.Add(team = new() { TeamID = camp, CamID = camp });
        team.heros.Add(hero);
        return hero;
    }

    public static readonly string Skills = Rows(
        (20001, """ "isInitiative": 1, "type": 1, "dist": 1, "range": 0, "target": "2", "effect": "attackRatio:1" """),
        (20002, """ "isInitiative": 1, "type": 1, "dist": 2, "range": "scope_1", "target": "2", "effect": "attackRatio:1" """),
        (20003, """ "isInitiative": 1, "type": 0, "dist": 1, "range": 0, "target": "1", "effect": "recoverHp:1" """));

    public BattleSceneManager Battle => Grid.battleSceneManager!;

    /// <summary>The acting hero aims at a target, with a skill or a normal attack.</summary>
    public void Acting(BattleHeroController? attacker, BattleHeroController? target, string? skill = null)
    {
        Battle.currentHero = attacker;
        attacker?.target = target;
        attacker?.skillChoose = skill is null ? null : attacker.Skill(skill);
    }

    public BattleJudgment Trigger(string id, BattleHeroController? on = null) =>
        new(BattleJudgmentConf.GetBattleJudgmentConf(id)!, on ?? holder, null, null);

    public static BattleHeroState? Held(BattleHeroController hero, string state) =>
        hero.battleHeroData.states.GetValueOrDefault(state);

    /// <summary>He holds the state until it is taken off.</summary>
    public static void Enter(BattleHeroController hero, string state) =>
        hero.battleHeroData.JoinState(state, BattleStateType.Called, 1, null, null, false);

    /// <summary>Everyone back as he began: no states, full HP and energy, aiming at nobody, and nobody acting.</summary>
    public void Reset()
    {
        foreach (var hero in new[] { holder, friend, foe, farFoe })
        {
            var data = hero.battleHeroData;
            foreach (var id in data.states.Keys.ToList()) data.ExitState(id);
            (data.CurHp, data.energyNum) = (data.MaxHp, Global.BattleHeroMaxEnergy);
            (hero.target, hero.skillChoose, hero.guardian, hero.roundBeginTile, hero.endTile) = (null, null, null, null, null);
        }

        Battle.currentHero = null;
    }

    public void Dispose() => game.Dispose();
}
