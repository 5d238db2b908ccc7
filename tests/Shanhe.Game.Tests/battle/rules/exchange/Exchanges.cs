using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Exchange;

/// <summary>
/// Fights on an open field of six by three tiles between troops of round numbers: a swordsman's strike takes 40 HP, his
/// counter 20; an archer strikes from two tiles away; a recruit has 30 HP and drops rations.
/// </summary>
internal static class Exchanges
{
    public const string Sword = "1201", Foe = "1202", Archer = "1203", Recruit = "1204", Ally = "1205";

    /// <summary>A blow of its own, striking the aim alone, with no order of blows: it is answered.</summary>
    public const string Thrust = "23101";

    /// <summary>Three blows on the area of nine around its aim, each on one hero there.</summary>
    public const string Flurry = "23102";

    /// <summary>A cast, a counter, and a strike that deals the cast's damage again at half, costing nothing.</summary>
    public const string Feint = "23103";

    /// <summary>Aimed at any tile in reach, empty or not, it strikes the area of nine around it.</summary>
    public const string Barrage = "23104";

    /// <summary>Grants a move of two tiles after attacking.</summary>
    public const string Swift = "21201";

    public const int FullHp = 100, Strike = 40, Counter = 20;

    public static TestGame Start() => Boards.Start(Boards.Open(6, 3), more:
    [
        ("Config", """{ "critIndex": 1, "fightBackIndex": 0.5 }"""),
        ("Hero", Rows(
            (1201, Soldier(5301)), (1202, Soldier(5301)), (1203, Soldier(5302)),
            (1204, Soldier(5303) + """, "reward": "1,1", "dropNum": 1, "gender": 1 """), (1205, Soldier(5301)))),
        ("Soldier", Rows(
            (5301, """ "type": 5011, "inithp": 100, "adatk": 60, "adaef": 20, "morale": 50 """),
            (5302, """ "type": 5012, "inithp": 100, "adatk": 60, "adaef": 20, "morale": 50 """),
            (5303, """ "type": 5011, "inithp": 30, "adatk": 60, "adaef": 20, "morale": 50 """))),
        ("SoldierType", Rows((5011, """ "move": 3, "attackdist": "move_1" """), (5012, """ "move": 2, "attackdist": "scope_2" """))),
        ("Drop", """{ "1": { "id": "1", "drop": ["40001,2,1"] } }"""),
        ("BattleState", Rows((21201, """ "effect": "BattleOverMove:2" """))),
        ("BattleSkill", Rows(
            (23101, Skill("move_1", "move_0", "attackRatio:1")),
            (23102, Skill("move_1", "scope_1", "attackRatio:0.5") + """, "atkSort": "AAA:1,1,1" """),
            (23103, Skill("move_1", "move_0", "attackRatio:1") + """, "atkSort": "ABA:1,1,0.5" """),
            (23104, Skill("move_4", "scope_1", "attackRatio:1") + """, "emptyTarget": 1 """))),
    ]);

    /// <summary>The board, with both camps' teams and the panels that the exchange waits on answering at once.</summary>
    public static BattleSceneManager Field()
    {
        Stage.Scenes.Open(SceneNames.Battle);
        var board = Boards.Build();
        var battle = Grid.battleSceneManager!;
        battle.teams = [new() { TeamID = 1, CamID = 1 }, new() { TeamID = 2, CamID = 2 }];
        battle.battleState = BattleState.Battle;
        battle.currentBattleTeam = battle.teams[0];
        BattlePanels.Answer();
        _ = board;
        return battle;
    }

    /// <summary>A hero of a camp on a tile, in his camp's team, with a view that shows at once and notes what it shows.</summary>
    public static BattleHeroController Put(this BattleSceneManager battle, string heroId, int x, int y, int camp = 1)
    {
        var unit = battle.board!.Stand(heroId, x, y, camp);
        battle.teams[camp - 1].AddHero(unit);
        unit.show = new NotedShow();
        return unit;
    }

    /// <summary>He aims at a hero, as a tap on him in reach does, and confirms; the battle runs until all is shown.</summary>
    public static void Attacks(this TestGame game, BattleHeroController attacker, BattleHeroController aim)
    {
        Act(attacker);
        attacker.target = aim;
        attacker.AttackYes(null);
        game.Settle();
    }

    /// <summary>He aims a skill of his at a tile, as when he chose it and tapped there, and confirms.</summary>
    public static BattleSkill Casts(this TestGame game, BattleHeroController caster, string skillId, LogicTile aim)
    {
        Act(caster);
        var skill = caster.Skill(skillId);
        caster.board!.moveController.GetSkillFireTiles(caster, skill, aim);
        (caster.skillChoose, caster.skillChooseTile, caster.target) = (skill, aim, aim.GetHero());
        caster.AttackYes(null);
        game.Settle();
        return skill;
    }

    /// <summary>His turn has begun.</summary>
    public static void Act(BattleHeroController hero)
    {
        Grid.battleSceneManager!.currentHero = hero;
        hero.SetState(BattlePlayerState.IdleNotChoose);
    }

    public static int Hp(this BattleHeroController hero) => hero.battleHeroData.CurHp;

    public static int Energy(this BattleHeroController hero) => hero.battleHeroData.energyNum;

    public static List<string> Shown(this BattleHeroController hero) => ((NotedShow)hero.show!).shown;

    private static string Soldier(int soldier) => $$""" "insoldier": "{{soldier}}", "level": 1, "movement": -1 """;

    private static string Skill(string dist, string range, string effect) => $$"""
        "isInitiative": 1, "type": 1, "target": "2", "dist": "{{dist}}", "range": "{{range}}", "energe": 2, "cd": 2,
        "effect": "{{effect}}", "singAnimate": "Attack", "hitAction": "Hit"
        """;

    /// <summary>A view that shows everything at once, and notes the marks, numbers and colours that it shows.</summary>
    private sealed class NotedShow : IBattleHeroShow
    {
        public readonly List<string> shown = [];

        public void PlayOnce(string animation, Action done) => done();

        public void PlayEffect(string effect, Action done) => done();

        public void ShowFloatingText(string template, string text, Sprite? icon, Action done) => done();

        public void ShowPiaozi(AttackResult attackResult, int num, AttackHurtType type, Action done)
        {
            shown.Add(num.ToString(System.Globalization.CultureInfo.InvariantCulture));
            done();
        }

        public void ShowLijie(Action done)
        {
            shown.Add("spent");
            done();
        }

        public void Die(Action done)
        {
            shown.Add("die");
            done();
        }

        public void SetGray() => shown.Add("grey");

        public void ResetColor() => shown.Add("own colours");
    }
}
