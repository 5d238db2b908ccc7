namespace Shanhe.Game.Tests.Battle.Rules;

/// <summary>Two troops with round numbers, a few status effects, and heroes put on the board without a board.</summary>
internal static class BattleTables
{
    /// <summary>Swordsmen: 200 HP, attack 120, defence 80, strategy 100 against 50, morale 60. They counter spearmen.
    /// </summary>
    public const string Swordsman = "1101";

    /// <summary>Spearmen: 150 HP, attack 90, defence 130, strategy 60 against 70, morale 40.</summary>
    public const string Spearman = "1102";

    public const string Weakened = "21001", Taunt = "21002", Guarded = "21003", Cleansable = "21004", Burning = "21005";
    public const string Dispirited = "21006";

    public static TestGame Start(params (string Name, string Json)[] more) => TestGame.WithTables(
        [
            ("Config", """{ "critIndex": 1.5, "fightBackIndex": 0.5 }"""),
            ("Hero", Rows(
                (1101, """ "insoldier": "5111", "level": 1 """), (1102, """ "insoldier": "5212", "level": 1 """))),
            ("HeroLevel", """{ "1": { "id": "1", "expMax": 100 } }"""),
            ("Soldier", Rows(
                (5111, """
                    "type": 5011, "inithp": 200, "adatk": 120, "adaef": 80, "apatk": 100, "apdef": 50, "morale": 60
                    """),
                (5212, """
                    "type": 5012, "inithp": 150, "adatk": 90, "adaef": 130, "apatk": 60, "apdef": 70, "morale": 40
                    """))),
            ("SoldierType", Rows((5011, """ "move": 4, "attackdist": 1 """), (5012, """ "move": 3, "attackdist": 2 """))),
            ("Counter", """{ "5011": { "id": "5011", "5012": 1.25 }, "5012": { "id": "5012", "5011": 0.85 } }"""),
            ("BattleState", Rows(
                (21001, """
                    "effect": "adatkRatio:0.5;moraleRatio:0.5", "releaserHeroIsRemove": 1, "joinEffect": "Jiliu",
                    "piaoziAnim": "Battlestate"
                    """),
                (21002, """ "effect": "forcedAttackTarget;atkRange:1;BattleOverMove:2" """),
                (21003, """ "effect": "hitDamageRatio:0.5;noGuard:1;noBeatFight:1;fanjiRatio:2", "determine": "0" """),
                (21004, """ "effect": "NoCanSkill:1", "skillRemove": 1, "isDebuff": 1 """),
                (21005, """ "determine": "22001", "skillRemove": 1 """),
                (21006, """ "effect": "moraleRatio:0" """))),
            ("BattleJudgment", Rows((22001, """ "position": "beforeRoundOver", "effect": "costMaxHp:0.1" """))),
            .. more,
        ]);

    /// <summary>A hero of a camp on the board, as the board would place him, at full HP.</summary>
    public static BattleHeroController Unit(string heroId, int camp = 1)
    {
        var unit = new SceneObject("Hero_" + heroId).Add<BattleHeroController>();
        unit.Init(new Hero(heroId), camp, camp, 1);
        return unit;
    }

    /// <summary>A battle whose current team is of this camp.</summary>
    public static BattleSceneManager TurnOf(int camp)
    {
        var battle = Grid.battleSceneManager ??= new SceneObject("Battle").Add<BattleSceneManager>();
        battle.currentBattleTeam = new() { TeamID = camp, CamID = camp };
        return battle;
    }

    public static string Rows(params IEnumerable<(int Id, string Members)> rows) =>
        "{" + string.Join(',', rows.Select(row => $$""" "{{row.Id}}": { "id": "{{row.Id}}", {{row.Members}} } """)) + "}";
}
