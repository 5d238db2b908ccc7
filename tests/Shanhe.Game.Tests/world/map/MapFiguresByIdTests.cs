/*
 * Checks two removals on the map: a caravan's figure by its id, and the corner map's cover by
 * cell. In the first, only the figure goes while the caravan stays in the saved world, so the next
 * step draws it anew.
 */
using Shanhe.Engine.Tiles;

namespace Shanhe.Game.Tests.World.Maps;

/// <summary>Figures and tiles that the map takes away on request, by id or by cell.</summary>
public sealed class MapFiguresByIdTests
{
    private const string Caravan = "9001";

    private static ExploreMapController MapController => TestGame.Map.mapController!;

    [Fact]
    public void A_caravans_figure_taken_away_by_id_comes_back_while_the_caravan_is_still_in_scope()
    {
        using var game = TestGame.OnMap();
        Grid.map.mapSaveData.AddCaravan(CaravanConf.GetCaravanConf(Caravan)!);
        game.Step(3);
        var figure = MapController.caravans[Caravan].Owner;

        MapController.RemoveCaravanMes(Caravan);
        Assert.False(MapController.caravans.ContainsKey(Caravan));
        // An unknown id must be passed over quietly.
        MapController.DestoryCaravan("no such caravan");
        game.Step(1);

        Assert.False(figure.IsAlive());
        // The id is back in the table, but with a new object, since the old one was destroyed.
        Assert.NotSame(figure, MapController.caravans[Caravan].Owner);
    }

    [Fact]
    public void The_corner_maps_cover_is_lifted_only_from_cells_on_the_map()
    {
        using var game = TestGame.OnMap();
        var views = MapController.exploreMapViewManager!;
        var cover = new SceneObject("Cover", views.Owner).Add<TileLayer>();
        views.miniMapFogTileLayer = cover;
        var (east, north) = ((int)Grid.map.mapBaseConf!.sizeX, (int)Grid.map.mapBaseConf.sizeY);
        // One cell on the map and three just off it. East and north are the sizes themselves, so
        // the last valid cells are one less.
        Cell[] cells = [new(3, 4), new(-1, 4), new(east, 0), new(0, north)];
        // All four get a tile, so one that is still there afterwards shows that its cell was
        // refused.
        foreach (var cell in cells) cover.SetTile(cell, new Tile("cloud"));

        foreach (var cell in cells) views.ExploreMiniMapFogTile((cell.X, cell.Y));

        Assert.Null(cover.GetTile(cells[0]));
        Assert.All(cells[1..], cell => Assert.NotNull(cover.GetTile(cell)));
    }
}
