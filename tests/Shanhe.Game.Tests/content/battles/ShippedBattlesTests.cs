/*
 * Plays the start of each battle in the shipped Combat table and inspects the scene that results.
 * Each test reads the ids from a short-lived game, closes it, and then lets Fight open a fresh
 * game for each battle. Fight fills the static Grid.userData and the battle's start data before it
 * switches scene, and the tests read the outcome from Grid.battleSceneManager. One test looks at
 * the armies after deployment, the other at the deployment tiles while the deployment is still
 * open.
 */
namespace Shanhe.Game.Tests.Content.Battles;

/// <summary>Every battle that the game ships, set up through the battle scene for a party of three.</summary>
public sealed class ShippedBattlesTests
{
    private const string Leader = "1001";
    private static readonly string[] Companions = ["1101", "1102"];

    /// <summary>About half a tile on the screen at the battle's first zoom.</summary>
    private static readonly Vector2 TileHalf = new(48, 24);

    [Fact]
    public void Every_battle_sets_up_with_its_armies_on_their_tiles_and_no_two_heroes_on_one()
    {
        List<string> ids;
        // The ids are copied into a list inside the using, because the tables belong to the game
        // that is closed at the end of this line.
        using (var tables = TestGame.WithFiles()) ids = [.. JsonDataManager.GetData("Combat").Select(row => row.Key)];

        foreach (var id in ids)
        {
            using var game = Fight(id);
            var battle = Grid.battleSceneManager!;
            var conf = battle.battleSceneData.combatConf!;

            var heroes = battle.GetAllHeroes();
            Assert.True(battle.teams[0].heros.Count > 0, $"{id}: the party is not on the board");
            // Team 0 is the party, hence one team more than the enemy entries. Teams that are not
            // created yet count here too, but the loop below skips them.
            Assert.Equal(conf.enemyhex.Count + 1, battle.teams.Count);
            foreach (var team in battle.teams.Skip(1).Where(team => team.isCreate))
            {
                var placed = team.heros.Select(hero => (hero.tile!.X, hero.tile.Y));
                // Both sequences are compared in order, so each hero must stand on the tile of his
                // own entry, not merely on one of the team's tiles.
                Assert.Equal(team.enemyhex!.enemys.Select(hero => (hero.x, hero.y)), placed);
            }

            var tiles = heroes.Select(hero => hero.tile).ToList();
            // A single hero without a tile would pass the count of distinct tiles, so null is
            // ruled out first.
            Assert.DoesNotContain(null, tiles);
            Assert.True(tiles.Distinct().Count() == tiles.Count, $"{id}: two heroes share a tile");
        }
    }

    [Fact]
    public void Every_deployment_shows_its_tiles_on_the_screen_clear_of_the_deploy_panel()
    {
        List<string> ids;
        using (var tables = TestGame.WithFiles()) ids = [.. JsonDataManager.GetData("Combat").Select(row => row.Key)];

        var hidden = new List<string>();
        foreach (var id in ids)
        {
            using var game = Fight(id, deployed: false);
            var battle = Grid.battleSceneManager!;
            // Battles that need no arranging have no deployment tiles to check.
            if (!battle.isNeedArrange || battle.battleDeployControl is not { } deploy) continue;
            var frame = battle.uiManager!.battleDeployUI!.UIBag["Frame"].UiRect;
            var (low, high) = (frame.LocalToScreen(frame.Bounds.Min), frame.LocalToScreen(frame.Bounds.Max));
            foreach (var tile in deploy.deployLogicTiles)
            {
                var at = Camera.Main!.WorldToScreen(battle.board!.GetTileWorldPos(tile));
                // The margin of half a tile makes a partly covered tile count as hidden. With the
                // panel's right edge at 300, a tile centred at 340 is under it if their heights
                // overlap, since 340 < 348.
                var underPanel = at.X < high.X + TileHalf.X && at.Y > low.Y - TileHalf.Y && at.Y < high.Y + TileHalf.Y;
                var offScreen = at.X > Stage.ScreenSize.X - TileHalf.X || at.Y < TileHalf.Y || at.Y > Stage.ScreenSize.Y - TileHalf.Y;
                // Hidden tiles are gathered over all battles, so one failure lists them all with
                // their positions.
                if (underPanel || offScreen) hidden.Add($"{id} ({tile.X},{tile.Y}) at {at.X:0},{at.Y:0}");
            }
        }

        Assert.True(hidden.Count == 0, string.Join("; ", hidden));
    }

    /// <summary>
    /// Opens the given battle and returns its game, which the caller must dispose. With deployed
    /// set to false, a battle that needs arranging is left in its deployment.
    /// </summary>
    private static TestGame Fight(string combat, bool deployed = true)
    {
        var game = TestGame.WithFiles();
        Grid.userData = new UserData();
        Grid.userData.team.SetPlayer(new LeadingHero(Leader));
        foreach (var companion in Companions) Grid.userData.team.AddHero(companion);
        Grid.userData.StartGameInitData();
        // The party and the battle must both be set before the switch, since the scene is built
        // from them.
        BattleSceneInitData.SetBattleData(BattleType.MainStory, combat);
        game.SwitchTo(SceneNames.Battle);
        // This message ends the deployment in place of the player, and the step after it lets the
        // game move on before anything is checked.
        if (deployed && Grid.battleSceneManager!.isNeedArrange) MessageCenter.Dispatch(Grid.battleSceneManager, "DeployOverBeginRound");
        game.Step();
        return game;
    }
}
