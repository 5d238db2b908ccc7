namespace Shanhe.Dev.Bench;

/// <summary>A battle's board and armies set out by hand, with no scene around them, for timing the rules.</summary>
public static class BenchBattle
{
    private const int PlayerTeam = 1, FirstEnemyTeam = 2;

    /// <summary>The companions who stand on the player's tiles, in order.</summary>
    private static readonly string[] Companions = ["1101", "1102", "1103", "1104", "1105", "1106"];

    public static void LoadPacks()
    {
        // What the battle scene loads, since a hero placed on the board brings his figure and its bars.
        foreach (var pack in new[]
                 {
                     Packs.Battle, Packs.BattleMap, Packs.BattleHeroModel, Packs.BattleEffects, Packs.BattleUITile,
                     Packs.BattleWorldUI, Packs.BattleSounds, Packs.BattleTreasureChest, Packs.Materials,
                     Packs.CommonTemplates, Packs.HeroModel,
                 })
        {
            using var loading = PackObjectLoader.LoadPack(pack, null);
            while (loading.MoveNext()) { }
        }
    }

    /// <summary>A fresh battle with this board and no heroes.</summary>
    public static BattleBoardController Board(string battlefield)
    {
        var battle = Grid.battleSceneManager = new SceneObject("Battle").Add<BattleSceneManager>();
        var board = new SceneObject("Board").Add<BattleBoardController>();
        if (!board.Init(battlefield)) throw new ScriptException($"The battlefield \"{battlefield}\" cannot be built.");
        return battle.board = board;
    }

    /// <summary>
    /// Companions on the player's tiles and every enemy group of the record on its own, the computer playing the groups.
    /// </summary>
    public static List<BattleHeroController> Armies(CombatConf combat, BattleBoardController board)
    {
        var battle = Grid.battleSceneManager!;
        var players = new BattleTeamController { TeamID = PlayerTeam, CamID = PlayerTeam };
        battle.teams.Add(players);
        foreach (var (place, id) in combat.friendlyhex.Zip(Companions))
        {
            if (place is [var x, var y, ..] && board.InitHero(int.Parse(x), int.Parse(y), 1, new Hero(id), 1, 1) is { } unit)
                players.heros.Add(unit);
        }

        foreach (var (group, index) in combat.enemyhex.Select((group, index) => (group, index)))
        {
            var camp = int.Parse(group.unit);
            var team = new BattleTeamController { TeamID = FirstEnemyTeam + index, CamID = camp };
            battle.teams.Add(team);
            foreach (var enemy in group.enemys)
            {
                var hero = new Hero(enemy.heroID);
                hero.AutoLvUp(enemy.lv);
                if (board.InitHero(enemy.x, enemy.y, 0, hero, team.TeamID, camp) is not { } unit) continue;
                unit.AddBattleHeroAI();
                team.heros.Add(unit);
            }
        }

        return battle.GetAllHeroes();
    }
}
