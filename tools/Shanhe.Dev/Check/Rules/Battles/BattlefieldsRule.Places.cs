/*
 * Tests the coordinates of each battle against the grid of its battlefield. CheckPlaces loads and
 * parses the grid, gathers the cells of its first layer and the cells that obstacles block in the
 * layers above, then passes each place through the local function Stands. Rows with no readable
 * battle, grid file or layer are passed over without a report here.
 */
using Shanhe.Engine.Tiles;

namespace Shanhe.Dev.Check.Rules.Battles;

// A battle's places lie on its battlefield: heroes, the chest and the camera on cells of the ground, heroes and the
// chest on none that an obstacle blocks.
public sealed partial class BattlefieldsRule
{
    private static void CheckPlaces(Pack pack)
    {
        foreach (var row in Table("Combat"))
        {
            if (CombatConf.GetCombatConf(row.Key) is not { } battle) continue;
            if (pack.Load<TextFile>(battle.battlefield) is not { } file) continue;
            var grid = TileGridText.Parse(file.Text, file.Path, withPictures: false);
            if (grid.Ordered.FirstOrDefault() is not { } ground) continue;

            // A battle counts its places from the ground's lowest corner. With that corner at
            // -4,-3, the place 2,1 is the cell -2,-2.
            var origin = ground.Bounds.Min;
            var cells = ground.Tiles.Select(tile => tile.Cell).ToHashSet();
            // A tile blocks only if its obstacle has a record with enter 0. Names without a
            // record, such as a road, give null and block nothing.
            var blocked = grid.Ordered.Skip(1).SelectMany(layer => layer.Tiles)
                .Where(tile => BarrierConf.GetBarrierConf(BarrierConf.GetTileBarrier(tile.Tile.Name))?.enter == 0)
                .Select(tile => tile.Cell).ToHashSet();

            void Stands(string what, int x, int y, bool mayBeBlocked = false)
            {
                var cell = origin + new Cell(x, y);
                if (!cells.Contains(cell)) row.Report($"{what} at {x},{y} is off the battlefield {battle.battlefield}");
                else if (!mayBeBlocked && blocked.Contains(cell)) row.Report($"{what} at {x},{y} stands on an obstacle");
            }

            foreach (var place in battle.friendlyhex.Where(place => place.Length >= 2))
                Stands("a place of the player's", Number(place[0]), Number(place[1]));
            foreach (var hero in battle.enemyhex.SelectMany(team => team.enemys)) Stands($"the hero {hero.heroID}", hero.x, hero.y);
            Stands("the camera's first view", battle.visualangle.x, battle.visualangle.y, mayBeBlocked: true);
            if (battle.treasureChestdrop is not null)
                Stands("the chest", battle.treasureChestPos.x, battle.treasureChestPos.y);
            // Condition 4 holds a camp and then x and y, so "4,1,6,2" tests the place 6,2.
            foreach (var end in battle.winconditions.Where(end => end is ["4", _, _, _]))
                Stands("the place to reach", Number(end[2]), Number(end[3]));
        }
    }

    /// <summary>
    /// Text that is no number becomes -1, which lies before the lowest corner, so Stands reports
    /// the place as off the battlefield.
    /// </summary>
    private static int Number(string text) => int.TryParse(text, out var number) ? number : -1;
}
