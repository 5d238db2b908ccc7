/*
 * Covers how a game begins, runs on and comes back from a save slot. SLGameManager.Save writes the
 * running game to a slot and Grid.LoginSceneStart replaces it with the slot's content, then begins
 * a scene switch. Grid, ExploreSceneInitData and BattleSceneInitData hold static state, so the
 * tests overwrite it between saving and loading to show that a value really came from the slot.
 */
namespace Shanhe.Game.Tests.State;

public class GameStartTests
{
    /// <summary>
    /// Twelve months of 30 days; the year check at the end of the long run relies on it.
    /// </summary>
    private const int DaysInYear = 360;

    [Fact]
    public void A_new_game_stands_before_its_first_city_on_the_start_date()
    {
        using var game = TestGame.NewGame();
        var (data, config) = (Grid.userData, Global.Config);

        Assert.Equal((config.year, config.month, config.date), (data.timer.year, data.timer.month, data.timer.date));
        Assert.Equal((10000, "10137", config.itemHex), (data.coin, data.prefecture.id, data.materialBag.capacity));
        // The map in use and the one in the dictionary must be one object, otherwise changes made
        // through Grid.map would be missing from what is saved.
        Assert.Same(data.mapDataDictionary["91018"], Grid.map.mapSaveData);
        Assert.Equal(
            (new Vector3(19.5f, 8.5f, 0), "10537", CityState.EnterCity, true),
            (ExploreSceneInitData.playerPos, ExploreSceneInitData.cityID, ExploreSceneInitData.cityState, ExploreSceneInitData.beginGame));
    }

    [Fact]
    public void Ten_years_pass_without_an_error_and_a_load_on_any_day_holds_the_same_game()
    {
        using var game = TestGame.NewGame();

        // A stride that shares no factor with the month comes to every date.
        for (var day = 0; day < 10 * DaysInYear; day++)
        {
            Grid.userData.timer.UpdateTime(Global.Config.dateSecond);
            // Saving on every 37th day gives 98 round trips in 3600 days. As 37 leaves 7 over a
            // 30-day month, the offsets run 0, 7, 14, 21, 28, 5 and so on, reaching all 30 dates
            // after 30 saves.
            if (day % 37 != 0) continue;

            var before = DataStore.ObjectConvertToString(Grid.userData);
            Assert.True(SLGameManager.Save(0) && Grid.LoginSceneStart(0));
            Assert.Equal(before, DataStore.ObjectConvertToString(Grid.userData));
            // A load is refused while a scene switch is running, so the next one has to wait for
            // this switch to finish.
            game.WaitUntil(() => !SceneLoadController.IsInLoading());
        }

        Assert.Equal(Global.Config.year + 10, Grid.userData.timer.year);
    }

    [Fact]
    public void A_load_restores_the_place_and_is_never_a_fresh_entry()
    {
        using var game = TestGame.NewGame();
        Grid.userData.ChangePrefecture(Grid.map.mapSaveData.GetPrefecture("10104")!);
        ExploreSceneInitData.playerPos = new(15, 13, 0);
        SLGameManager.Save(1);
        // Clearing the static position after the save means that (15, 13) can only come back from
        // slot 1.
        ExploreSceneInitData.playerPos = default;

        Assert.True(Grid.LoginSceneStart(1));

        Assert.Equal(("10104", new Vector3(15, 13, 0)), (Grid.userData.prefecture.id, ExploreSceneInitData.playerPos));
        Assert.Same(Grid.userData.mapDataDictionary["91018"], Grid.map.mapSaveData);
        Assert.Equal((false, true), (ExploreSceneInitData.beginGame, ExploreSceneInitData.isLoadedGame));
    }

    [Fact]
    public void An_empty_slot_or_a_running_switch_leaves_the_game_alone()
    {
        using var game = TestGame.NewGame();
        var running = Grid.userData;
        SLGameManager.Save(0);

        // A refused load must not begin a scene switch either, which the next check confirms.
        Assert.False(Grid.LoginSceneStart(-1));
        Assert.False(SceneLoadController.IsInLoading());

        // The switch is deliberately not waited for: slot 0 does hold a save, so the running
        // switch is the only reason left for the refusal.
        SceneLoadController.LoadScene(SceneNames.Login);
        Assert.False(Grid.LoginSceneStart(0));
        Assert.Same(running, Grid.userData);
    }

    [Fact]
    public void A_saved_battle_is_fought_again_against_the_enemy_who_stands_on_the_map()
    {
        using var game = TestGame.NewGame();
        var enemy = Grid.map.mapSaveData.enemys[0];
        BattleSceneInitData.SetBattleData(BattleType.WorldNPC, "50003", enemy);
        SceneLoadController.LoadScene(SceneNames.Battle);
        // The save must follow SetBattleData and LoadScene to record the battle. The empty
        // BattleData set later wipes the static copy, so that 50003 has to come from the slot.
        SLGameManager.Save(0);
        game.WaitUntil(() => !SceneLoadController.IsInLoading());
        BattleSceneInitData.SetBattleData(new BattleData());

        Assert.True(Grid.LoginSceneStart(0));

        Assert.Equal((SceneNames.Battle, "50003"), (SceneLoadController.curSceneName, BattleSceneInitData.combatId));
        // The loaded battle must point at the enemy object on the loaded map, not at a separate
        // copy, so that the battle's outcome reaches the map.
        Assert.Same(Grid.map.mapSaveData.enemys[0], BattleSceneInitData.enemyHero);
    }
}
