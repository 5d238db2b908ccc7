/*
 * Checks which messages the move controller sends to the overlay view when a hero is picked, and
 * what it remembers of him. ChooseHeroShowUITile works out the ranges and asks for the drawing;
 * Overlays takes the view's place, notes the message names and calls back at once. A test then
 * reads the names as one line with Take, which also empties the list, so the next Take tells only
 * what was heard since.
 */
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Board;

public sealed class RangeShowingTests
{
    [Fact]
    public void Picking_a_hero_draws_his_ranges_before_his_details_and_picking_him_again_only_shows_the_details()
    {
        using var game = Boards.Start(Boards.Open(5, 5));
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 1, 1);
        var overlays = Overlays.Watch();

        board.moveController.ChooseHeroShowUITile(sword.tile!);
        var first = overlays.Take();
        board.moveController.ChooseHeroShowUITile(sword.tile!);

        Assert.Equal("ClearAllUITile ShowChooseHeroUITile ChooseHeroShowDetail", first);
        Assert.Equal("ChooseHeroShowDetail", overlays.Take());
        Assert.Same(sword, board.moveController.chooseHero);
        Assert.Equal(17, board.moveController.moveRangeTiles.Count); // Three steps from (1, 1), cut by two edges.
    }

    [Fact]
    public void The_computers_acting_hero_has_his_ranges_worked_out_but_not_drawn_and_clearing_forgets_him()
    {
        using var game = Boards.Start(Boards.Open(5, 5));
        var board = Boards.Build();
        // (3, 3) mirrors (1, 1) on a board of five by five, so the edges again cut his range to 17
        // tiles.
        var foe = board.Stand(Swordsman, 3, 3, camp: 2);
        (foe.isAIControl, Grid.battleSceneManager!.currentHero) = (true, foe);
        var overlays = Overlays.Watch();

        board.moveController.ChooseHeroShowUITile(foe.tile!);
        // Only the clearing is heard: the ranges are there to be used by the computer, but neither
        // drawing nor details are asked for.
        var picked = overlays.Take();
        var ranges = board.moveController.moveRangeTiles.Count;
        board.moveController.ClearAllUITiles();

        Assert.Equal(("ClearAllUITile", 17), (picked, ranges));
        Assert.Equal("ClearAllUITile", overlays.Take());
        Assert.Null(board.moveController.chooseHero);
        Assert.Empty(board.moveController.moveRangeTiles);
    }

    /// <summary>Stands in for the overlay view: hears the range messages, and reports a drawing done at once.</summary>
    private sealed class Overlays : Component
    {
        private readonly List<string> heard = [];

        public static Overlays Watch()
        {
            var overlays = new SceneObject("Overlays").Add<Overlays>();
            foreach (var name in new[] { "ClearAllUITile", "ShowChooseHeroUITile", "ChooseHeroShowDetail" })
                MessageCenter.Add(overlays, name, nameof(Hear));
            return overlays;
        }

        public void Hear(MessageData message)
        {
            // The name is noted before the callback runs, because the callback may send the next
            // message straight away; the other way round, the details would be listed ahead of the
            // drawing that led to them.
            heard.Add(message.msgName);
            (message.data as Action)?.Invoke();
        }

        public string Take()
        {
            var said = string.Join(' ', heard);
            heard.Clear();
            return said;
        }
    }
}
