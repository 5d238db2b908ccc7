/*
 * Plays a guard's whole encounter on the real explore scene: he sees the player, talks, saves,
 * starts the battle and is gone on the return. Unlike tests that step a single figure by hand,
 * this one lets the map's own controller spawn and drive the guard from the replaced tables. The
 * order matters, since every scene change makes the controllers held before it stale.
 */
namespace Shanhe.Game.Tests.World.Enemies;

public sealed class GuardOnMapTests
{
    private const string Guard = "4901";

    // Only the guard stands on this map: no refugees, bands or camps.
    private static readonly IAssetSource Tables = TestGame.Tables(
        ("RovingBandits", "{}"),
        ("Refugee", "{}"),
        ("MilitaryCamp", "{}"),
        ("WorldNPC", $$"""
            { "{{Guard}}": { "id": "{{Guard}}", "heroid": "2001", "condition": "1", "spot": "{{MapFigures.Spot}}", "delete": "1",
              "action": 1, "vision": 1, "speed": 2, "npcStay": 1, "talkTime": 3, "talkInterval": 8, "combatId": "50003",
              "chatid": "{{MapFigures.Talk}}" } }
            """),
        ("Fighttalk", $$"""
            { "{{MapFigures.Talk}}": { "id": "{{MapFigures.Talk}}", "message": ["站住！"], "heroid": ["{{Guard}}"], "part": ["2"] } }
            """));

    [Fact]
    public void A_guard_of_the_open_map_catches_the_player_who_fights_him_and_comes_back_free_to_walk()
    {
        using var game = TestGame.NewGameOutside(Tables);
        var player = TestGame.Map.playerMoveController!;
        // Single also proves that the emptied tables left nobody else on the map who could catch
        // the player first.
        var guard = Assert.Single(TestGame.Map.mapController!.enemys.Values);
        Assert.Equal(MapFigures.PointOf(MapFigures.Spot), guard.Owner.Position.XY());

        player.WalkTo(guard.Owner.Position);
        game.WaitUntil(() => player.STATE == PlayerState.CONTROLLED_IDLE, limit: 10, what: "the guard to see him");
        game.WaitUntil(() => DialogUIManager.GetInstance.GetHasUI(), limit: 5, what: "the guard's talk");
        // The count is taken while the talks are read, because they are closed again by the time
        // the battle scene stands.
        var talks = ReadTalksUntilTheBattle(game);
        game.Settle();

        Assert.Equal(SceneNames.Battle, game.Scene);
        Assert.Equal(1, talks);
        Assert.Equal(1, MapFigures.AutoSavesIn(game));
        Assert.Equal((BattleType.WorldNPC, "50003"), (BattleSceneInitData.battleType, BattleSceneInitData.combatId));

        game.SwitchTo(SceneNames.Explore);
        // The explore scene has been built anew, so the player must be fetched again. The guard's
        // row has "delete" set, which is why no enemy is left.
        player = TestGame.Map.playerMoveController!;
        Assert.Empty(TestGame.Map.mapController!.enemys);
        Assert.Equal(PlayerState.IDLE, player.STATE);

        game.Settle();
        // A click half a unit to the north that is really walked shows that control is back, which
        // the IDLE state alone would not.
        var target = player.Owner.Position + new Vector3(0, 0.5f, 0);
        game.ClickAt(Camera.Main!.WorldToScreen(target)).Wait(1);
        Assert.InRange(Vector3.Distance(target, player.Owner.Position), 0, 0.01f);
    }

    /// <summary>Reads on every talk that opens until the scene begins to change, and counts the talks that opened.</summary>
    private static int ReadTalksUntilTheBattle(TestGame game)
    {
        // A talk is counted only when the window goes from closed to open, so one that stays open
        // over many polls counts once.
        var (opened, wasOpen) = (0, false);
        game.WaitUntil(() =>
        {
            var isOpen = DialogUIManager.GetInstance.GetHasUI();
            if (isOpen && !wasOpen) opened++;
            wasOpen = isOpen;
            if (isOpen && game.CanClick("dialog")) game.Click("dialog");
            return SceneLoadController.IsInLoading();
        }, limit: 20, what: "the battle to load");
        return opened;
    }
}
