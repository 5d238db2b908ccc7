/*
 * Checks which cells the fog controller clears round the player and what becomes of their puffs.
 * The tests make a controller directly, lay fog by hand where they need it, and call
 * FogCreateAndDestory as a walking player would cause it. A puff that is cleared leaves fogsDic at
 * once but goes on drifting and fading until it rests under the "idle" object. The tests therefore
 * keep their own references to the puffs.
 */
using System.Globalization;

namespace Shanhe.Game.Tests.World.Fog;

public sealed class FogOfWarTests
{
    /// <summary>
    /// The names "951" to "958". A puff is named after one of them, then "#" and its cell.
    /// </summary>
    private static readonly string[] Pictures = [.. Enumerable.Range(951, 8).Select(number => number.ToString(CultureInfo.InvariantCulture))];

    /// <summary>
    /// Inactive children are searched too, so a puff can still be read once it has been put to
    /// rest.
    /// </summary>
    private static float Opacity(SceneObject fog) => fog.GetInChildren<SpriteView>(includeInactive: true)!.Color.A;

    private static bool IsResting(SceneObject fog) => fog.Parent?.Name == "idle";

    [Fact]
    public void The_cleared_shape_is_nine_cells_across_with_the_players_row_reaching_six_each_way()
    {
        var shape = FogOfWarController.restMistClear;

        // The player's row has 13 cells, six rows have 9 each, and one cell stands at either end:
        // 13 + 54 + 2 = 69.
        Assert.Equal(69, shape.Length);
        Assert.Equal(((0, 4), (0, -4)), (shape[0], shape[^1]));
        Assert.Equal([.. Enumerable.Range(-6, 13).Select(x => (x, 0))], shape.Where(cell => cell.y == 0));
        Assert.All(new[] { 3, 2, 1, -1, -2, -3 }, y => Assert.Equal(9, shape.Count(cell => cell.y == y)));
        Assert.Equal(shape.Length, shape.Distinct().Count());
    }

    [Fact]
    public void On_ground_the_game_counts_explored_no_fog_is_laid_as_the_player_walks()
    {
        using var game = TestGame.NewGameOutside();
        var fog = new FogOfWarController();
        var around = Enumerable.Range(0, 10).SelectMany(x => Enumerable.Range(0, 10).Select(y => (x, y))).ToList();

        fog.FogCreateAndDestory((5, 5), [], around);
        game.Step();

        Assert.Empty(fog.fogsDic);
        Assert.DoesNotContain(Stage.Scenes.AllActive(), each => Pictures.Contains(each.Name.Split('#')[0]));
    }

    [Fact]
    public void Coming_near_fog_thins_it_away_from_the_player_and_leaves_farther_and_streamed_out_fog_as_it_was()
    {
        using var game = TestGame.NewGameOutside();
        var fog = new FogOfWarController();
        (int x, int y)[] cells = [(5, 5), (5, 9), (11, 5), (12, 5), (5, 10), (20, 20)];
        // Seen from a player at (5, 5), the first three cells lie at (0, 0), (0, 4) and (6, 0),
        // inside the cleared shape. (12, 5) and (5, 10) are one step outside it, and (20, 20) is
        // the cell to be streamed out.
        foreach (var cell in cells) fog.CreateNewFog(cell, cell.x + 0.5f, cell.y + 0.5f);
        var puffs = cells.ToDictionary(cell => cell, cell => fog.fogsDic[cell]);

        Assert.All(cells, cell =>
        {
            var puff = puffs[cell];
            Assert.Contains(puff.Name, Pictures.Select(picture => picture + "#" + cell));
            Assert.Equal(new Vector3(cell.x + 0.5f, cell.y + 0.5f, 0), puff.Position);
            Assert.Equal(1, Opacity(puff));
        });

        fog.FogCreateAndDestory((5, 5), destroyed: [(20, 20)], created: []);
        // Streamed-out fog rests at once, without a fade.
        Assert.True(IsResting(puffs[(20, 20)]));
        Assert.Equal([(5, 10), (12, 5)], fog.fogsDic.Keys.Order());
        game.Wait(FogOfWarController.RevealSeconds / 2);
        // Halfway through, at most a fifth of the opacity is left, so most of the fading comes
        // early.
        Assert.All(new[] { (5, 5), (5, 9), (11, 5) }, cell => Assert.InRange(Opacity(puffs[cell]), 0.01f, 0.2f));
        game.Wait(FogOfWarController.RevealSeconds / 2 + 0.1f);

        // A puff on the player's own cell has no direction to drift in and stays. The other two
        // end one unit farther from him, up and to the right.
        Assert.Equal(new Vector3(5.5f, 5.5f, 0), puffs[(5, 5)].Position);
        Assert.Equal(new Vector3(5.5f, 10.5f, 0), puffs[(5, 9)].Position);
        Assert.Equal(new Vector3(12.5f, 5.5f, 0), puffs[(11, 5)].Position);
        Assert.All(new[] { (5, 5), (5, 9), (11, 5) }, cell => Assert.True(IsResting(puffs[cell]) && Opacity(puffs[cell]) == 0));
        Assert.All(new[] { (12, 5), (5, 10) }, cell => Assert.False(IsResting(puffs[cell])));
    }
}
