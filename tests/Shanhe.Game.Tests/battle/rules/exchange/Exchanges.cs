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

    /// <summary>Three blows of half a strike on the area of nine around its aim, each on one hero there.</summary>
    public const string Flurry = "23102";

    /// <summary>A cast, a counter, and a strike that deals the cast's damage again at half, costing nothing.</summary>
    public const string Feint = "23103";

    /// <summary>Aimed at any tile in reach, empty or not, it strikes the area of nine around it.</summary>
    public const string Barrage = "23104";

    /// <summary>A thrust after which the teammates of short reach who could strike its aim follow up.</summary>
    public const string Rally = "23105";

    /// <summary>Grants a move of two tiles after attacking.</summary>
    public const string Swift = "21201";

    /// <summary>Triggers: a guard who stands in whenever anyone is struck, a teammate who joins in once the blows are
    /// over, and a struck hero who strikes first.</summary>
    public const string Guarding = "22201", Joining = "22202", Forestalling = "22203";

    public const int FullHp = 100, Strike = 40, Counter = 20;

    /// <summary>Every number shown on this battle's heroes, in order, as "hero id: number".</summary>
    public static List<string> Numbers { get; private set; } = [];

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
        ("SoldierType", Rows((5011, """ "move": 3, "attackdist": "move_1", "model": "5011" """),
            (5012, """ "move": 2, "attackdist": "scope_2", "model": "5012", "flyView": "Jian", "flySpeed": 0.1 """))),
        ("Drop", """{ "1": { "id": "1", "drop": ["40001,2,1"] } }"""),
        ("BattleState", Rows((21201, """ "effect": "BattleOverMove:2" """))),
        ("BattleJudgment", Rows(
            (22201, """ "position": "anyUnitDamage", "effect": "replaceInjury" """),
            (22202, """ "position": "attackOver", "effect": "InterveneAttack" """),
            (22203, """ "position": "ownHitBefore", "effect": "ChangeAttackIndex:first" """))),
        ("BattleSkill", Rows(
            (23101, Skill("move_1", "move_0", "attackRatio:1")),
            (23102, Skill("move_1", "scope_1", "attackRatio:0.5") + """, "atkSort": "AAA:1,1,1" """),
            (23103, Skill("move_1", "move_0", "attackRatio:1") + """, "atkSort": "ABA:1,1,0.5" """),
            (23104, Skill("move_4", "scope_1", "attackRatio:1") + """, "emptyTarget": 1 """),
            (23105, Skill("move_1", "move_0", "attackRatio:1;teammateAttak:short")))),
    ]);

    /// <summary>The board, with both camps' teams and the panels that the exchange waits on answering at once.</summary>
    public static BattleSceneManager Field()
    {
        Stage.Scenes.Open(SceneNames.Battle);
        Boards.Build();
        var battle = Grid.battleSceneManager!;
        battle.teams = [new() { TeamID = 1, CamID = 1 }, new() { TeamID = 2, CamID = 2 }];
        battle.battleState = BattleState.Battle;
        battle.currentBattleTeam = battle.teams[0];
        BattlePanels.Answer();
        Numbers = [];
        return battle;
    }

    /// <summary>A hero of a camp on a tile, in his camp's team, with a view that shows at once and notes what it shows.</summary>
    public static BattleHeroController Put(this BattleSceneManager battle, string heroId, int x, int y, int camp = 1)
    {
        var board = battle.board!;
        var unit = board.Stand(heroId, x, y, camp);
        unit.Owner.Position = board.GetTileWorldPos(unit.tile!);
        battle.teams[camp - 1].AddHero(unit);
        unit.show = new NotedShow(heroId);
        return unit;
    }

    /// <summary>A hero placed as the battle places him, with his figure and its view, which the blows wait on.</summary>
    public static BattleHeroController PutFigure(this BattleSceneManager battle, string heroId, int x, int y, int camp = 1)
    {
        if (battle.effectsManager is null)
        {
            foreach (var pack in new[] { Packs.BattleWorldUI, Packs.BattleEffects })
            {
                using var loading = PackObjectLoader.LoadPack(pack, null);
                while (loading.MoveNext()) { }
            }

            battle.effectsManager = new();
            battle.effectsManager.Init();
        }

        var unit = battle.board!.InitHero(x, y, 1, new Hero(heroId), camp, camp)!;
        battle.teams[camp - 1].AddHero(unit);
        return unit;
    }

    /// <summary>He aims at a hero, as a tap on him in reach does, and confirms; the battle runs until his action ends.</summary>
    public static void Attacks(this TestGame game, BattleHeroController attacker, BattleHeroController aim)
    {
        Act(attacker);
        attacker.target = aim;
        attacker.AttackYes(null);
        game.ActionEnds(attacker);
    }

    /// <summary>He aims a skill of his at a tile, as when he chose it and tapped there, and confirms.</summary>
    public static BattleSkill Casts(this TestGame game, BattleHeroController caster, string skillId, LogicTile aim)
    {
        Act(caster);
        var skill = caster.Skill(skillId);
        caster.board!.moveController.GetSkillFireTiles(caster, skill, aim);
        (caster.skillChoose, caster.skillChooseTile, caster.target) = (skill, aim, aim.GetHero());
        caster.AttackYes(null);
        game.ActionEnds(caster);
        return skill;
    }

    /// <summary>His turn has begun.</summary>
    public static void Act(BattleHeroController hero)
    {
        Grid.battleSceneManager!.currentHero = hero;
        hero.SetState(BattlePlayerState.IdleNotChoose);
    }

    public static void ActionEnds(this TestGame game, BattleHeroController hero)
    {
        game.WaitUntil(() => hero.state == BattlePlayerState.NotInTurnGray, 10);
        game.Settle();
    }

    public static int Hp(this BattleHeroController hero) => hero.battleHeroData.CurHp;

    public static int Energy(this BattleHeroController hero) => hero.battleHeroData.energyNum;

    public static List<string> Shown(this BattleHeroController hero) => ((NotedShow)hero.show!).shown;

    /// <summary>His floating numbers wait until <see cref="HeldShow.Release"/>.</summary>
    public static HeldShow Held(this BattleHeroController hero) => (HeldShow)(hero.show = new HeldShow());

    private static string Soldier(int soldier) => $$""" "insoldier": "{{soldier}}", "level": 1, "movement": -1 """;

    private static string Skill(string dist, string range, string effect) => $$"""
        "isInitiative": 1, "type": 1, "target": "2", "dist": "{{dist}}", "range": "{{range}}", "energe": 2, "cd": 2,
        "effect": "{{effect}}", "singAnimate": "Attack", "hitAction": "Hit"
        """;

    /// <summary>A view that shows everything at once, and notes the marks, numbers and colours that it shows.</summary>
    private sealed class NotedShow(string heroId) : IBattleHeroShow
    {
        public readonly List<string> shown = [];

        public void PlayOnce(string animation, Action done) => done();

        public void PlayEffect(string effect, Action done) => done();

        public void ShowFloatingText(string template, string text, Sprite? icon, Action done) => done();

        public void ShowPiaozi(AttackResult attackResult, int num, AttackHurtType type, Action done)
        {
            var number = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
            shown.Add(number);
            Numbers.Add(heroId + ": " + number);
            done();
        }

        public void ShowLijie(Action done) => Note("spent", done);

        public void Die(Action done) => Note("die", done);

        public void SetGray() => shown.Add("grey");

        public void ResetColor() => shown.Add("own colours");

        private void Note(string mark, Action done)
        {
            shown.Add(mark);
            done();
        }
    }

    /// <summary>A view whose floating numbers hold the blow until the test lets them go.</summary>
    internal sealed class HeldShow : IBattleHeroShow
    {
        private readonly List<Action> held = [];

        public void PlayOnce(string animation, Action done) => done();

        public void PlayEffect(string effect, Action done) => done();

        public void ShowFloatingText(string template, string text, Sprite? icon, Action done) => done();

        public void ShowPiaozi(AttackResult attackResult, int num, AttackHurtType type, Action done) => held.Add(done);

        public void Release()
        {
            var waiting = held.ToList();
            held.Clear();
            foreach (var done in waiting) done();
        }
    }
}
