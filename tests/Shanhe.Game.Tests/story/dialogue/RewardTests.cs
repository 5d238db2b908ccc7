/*
 * Checks what reward rows do to the user data, the default map and the current scene once
 * DialogueController.SetRewards works through them. Rows turns compact text into the rows, with
 * semicolons between them and commas between fields. Grant runs such a text to its end, closes the
 * pop-ups and demands exactly one callback. Tests that care about order call SetRewards
 * themselves, so that they can look at the state while a store or a pop-up is still open. Game and
 * Map read the static Grid.userData at each use, so a TestGame has to be created first.
 */
using Shanhe.Game.Tests.Core.Scenes;

namespace Shanhe.Game.Tests.Story;

public sealed class RewardTests
{
    private const string Companion = "1101", Cargo = "40001", Blade = "41001";

    private static UserData Game => Grid.userData;

    private static MapSaveData Map => Game.GetMapSaveData(Global.DefaultMapID);

    [Fact]
    public void Values_and_goods_are_given_and_taken_but_equipment_comes_singly()
    {
        using var game = TestGame.NewGame();
        var (coins, friendliness) = (Game.coin, Game.GetHeroFriendly(Companion));

        // A row of kind 6 holds an item and an amount, but friendliness puts the hero's id between
        // the two. The cargo ends at 3 - 1 = 2, while a row for three blades leaves just 1.
        Grant(game, $"0;9,1;6,6101,100;6,6106,5;6,6105,{Companion},5;6,{Cargo},3;6,{Blade},3");
        Grant(game, $"6,{Cargo},-1");

        Assert.Equal((coins + 100, friendliness + 5), (Game.coin, Game.GetHeroFriendly(Companion)));
        Assert.Equal((2, 1), (Game.GetItemNumByID(Cargo), Game.GetItemNumByID(Blade)));
    }

    [Fact]
    public void Goods_that_do_not_fit_wait_in_the_store_and_a_battle_after_them_waits_for_it_to_close()
    {
        using var game = TestGame.NewGame();
        // One unit of free capacity is too little for the goods listed, so the cargo count stays 0
        // until the player takes it from the store.
        Game.materialBag.capacity = Game.materialBag.GetUseCapacity() + 1;
        var (coins, callbacks) = (Game.coin, 0);

        DialogueController.SetRewards(Rows($"6,{Cargo},2;5,50003;6,{Blade},1;6,6101,100"), () => callbacks++);
        game.Settle();
        // The coin row comes last and is paid at once, although the goods before it are waiting.
        // Only the callback and the battle are held back.
        Assert.Equal(coins + 100, Game.coin);
        Assert.Equal((0, 0), (Game.GetItemNumByID(Cargo), callbacks));
        Assert.NotEqual(SceneNames.Battle, SceneLoadController.curSceneName);

        var store = TestGame.Window.Shown<FloatingAwardsUI>()!;
        // Click takes the name of an element, which here is the key of the list entry, so the
        // entry is looked up by its item id.
        var cargo = store.UIBag["ItemTable_C"].Need<ItemTableUI>().itemList.First(entry => entry.Value.id == Cargo).Key;
        game.Click(cargo).Settle().Wait(0.2f).Click("Btn_Quhui").Settle().Click("Btn_Close").Settle();

        Assert.Equal((2, 0), (Game.GetItemNumByID(Cargo), Game.GetItemNumByID(Blade)));
        Assert.Equal(1, callbacks);
        Assert.Equal(SceneNames.Battle, SceneLoadController.curSceneName);
    }

    [Fact]
    public void A_scenario_starts_at_once_and_visitors_and_relic_sites_find_the_first_map_before_any_is_entered()
    {
        using var game = TestGame.NewGame(TestGame.Tables(
            ("BulidingNpc", """{ "3105": { "id": "3105", "city": "10501" } }"""),
            ("YijiSpot", """{ "16001": { "id": "16001", "type": 1 } }""")));
        // With a fresh map in Grid.map no map has been entered, so the rows for the visitor and
        // the relic site must fall back on the default map that Map reads.
        Grid.map = new();

        DialogueController.SetRewards(Rows("1,J1;8,3105;10,16001;14"));

        Assert.Equal("J1", TestGame.Scenarios.Page?.GetTemplate());
        Assert.Single(Map.GetCity("10501")!.buildHeroes);
        Assert.True(Map.GetYiJi("16001")?.isCanShow);
        // The row 14 asks for a save, but the game is still in the title scene, so none is
        // written.
        Assert.Null(SLGameManager.GetDataLoadMiniSave(-1));
    }

    [Fact]
    public void A_hero_joins_in_time_for_the_rows_after_and_can_leave_again()
    {
        using var game = TestGame.NewGame();

        // The order of rows matters: the hero has to be in the team before the second row can
        // bring the level to 20. Joining again in the third row adds no second copy.
        Grant(game, $"2,{Companion};4,{Companion},20;2,{Companion},1");
        Assert.Equal(20, Assert.Single(Game.team.heroes)?.lv);

        // A third field of 0 sends a hero away, except that the player, 1000, stays. The equipment
        // row then names a hero who has left, and must still let the callback come.
        Grant(game, $"2,{Companion},0;2,1000,0;16,{Companion},{Blade}");
        Assert.Same(Game.team.player, Assert.Single(Game.team.GetAllHeros()));
    }

    [Fact]
    public void Equipment_for_a_hero_needs_a_free_slot_and_a_trait_is_gained_once()
    {
        using var game = TestGame.NewGame();

        Grant(game, "16,1000,43001;16,1000,43001;16,1000,43001;15,23301;15,23301");

        Assert.Null(Game.team.player.AddFeature("23301"));
        // RemoveEquip hands a piece back without putting it in the bag. The count of 0 below
        // therefore shows that the third piece, which found slots 2 and 3 taken, did not end up
        // there either.
        Assert.All([2, 3], slot => Assert.Equal("43001", Game.team.player.RemoveEquip(slot)?.id));
        Assert.Equal(0, Game.GetItemNumByID("43001"));
    }

    [Fact]
    public void The_world_changes_before_its_map_has_ever_been_shown()
    {
        using var game = TestGame.NewGame(TestGame.Tables(
            ("BulidingNpc", """{ "3105": { "id": "3105", "city": "10501" } }"""),
            ("YijiSpot", """{ "16001": { "id": "16001", "type": 1 } }""")));

        DialogueController.SetRewards(Rows("3,4201;7,4001;8,3105;10,16001"), null, BattleType.None, EnemyType.Intelligence, 4);

        // The enemy type and the 4 passed as the last arguments of SetRewards end up on the enemy
        // that the row 3,4201 places.
        Assert.True(Map.GetEnemyByNpcID("4201", null) is { enemyType: EnemyType.Intelligence, time: 4 });
        Assert.Null(Map.GetEnemyByNpcID("4001", null));
        Assert.Single(Map.GetCity("10501")!.buildHeroes);
        Assert.True(Map.GetYiJi("16001")?.isCanShow);
    }

    [Fact]
    public void A_battle_waits_for_the_pop_ups_listed_after_it_and_the_title_is_never_saved()
    {
        using var game = TestGame.NewGame();
        bool? joinedBeforeLeaving = null;
        var witness = new SceneObject("Witness").Add<SwitchWitness>();
        // The hook runs when the scene switch is announced, so it records whether the companion
        // had joined by then. A null means that no switch has begun.
        witness.Once["ReplaceScene"] = () => joinedBeforeLeaving = Game.team.GetHeroByTeam(Companion) is not null;

        DialogueController.SetRewards(Rows($"14;5,50003;2,{Companion}"), null, BattleType.SideStory);
        Assert.Null(joinedBeforeLeaving);
        PassPopUps(game);

        Assert.True(joinedBeforeLeaving);
        Assert.Equal(SceneNames.Battle, SceneLoadController.curSceneName);
        Assert.Equal(("50003", BattleType.SideStory), (BattleSceneInitData.combatId, BattleSceneInitData.battleType));
        Assert.Null(SLGameManager.GetDataLoadMiniSave(-1));
    }

    private static string[][] Rows(string rewards) => [.. rewards.Split(';').Select(row => row.Split(','))];

    private static void Grant(TestGame game, string rewards)
    {
        var callbacks = 0;
        DialogueController.SetRewards(Rows(rewards), () => callbacks++);
        // The callback may wait for pop-ups to close, so it is counted only after they have been
        // passed.
        PassPopUps(game);
        Assert.Equal(1, callbacks);
    }

    /// <summary>Reads and closes each greeting and trait that the rewards show, as a player would.</summary>
    private static void PassPopUps(TestGame game)
    {
        const float IntroSeconds = 1.5f;
        // The wait sits in the left operand, so both names are looked for after the intro has
        // played. Closing one pop-up can bring up the next, and the loop ends when neither is
        // seen.
        while (game.Settle().Wait(IntroSeconds).Sees("Button_CLose") || game.Sees("Bg"))
        {
            game.Click(game.Sees("Button_CLose") ? "Button_CLose" : "Bg");
        }
    }
}
