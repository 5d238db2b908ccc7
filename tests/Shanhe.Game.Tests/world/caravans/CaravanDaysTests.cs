/*
 * Runs the shipped caravan table on the map and checks which caravans are out and which of them
 * have figures.
 */
namespace Shanhe.Game.Tests.World.Caravans;

public sealed class CaravanDaysTests
{
    [Fact]
    public void The_shipped_caravans_set_out_by_the_calendar_and_walk_the_map_with_their_figures()
    {
        using var game = TestGame.OnMap();
        var caravans = Grid.map.mapSaveData.caravans;
        var daily = CaravanConf.GetAllCaravanConfs().Values.Where(conf => conf.time is ["everyday"]).Select(conf => conf.id);

        // A day and a half holds at least one turn of the day, whatever the hour at the start.
        game.Wait(Global.Config.dateSecond * 1.5f);

        // The daily caravans must be among those out; others may be out as well.
        Assert.Superset(daily.ToHashSet(), caravans.Keys.ToHashSet());
        var figures = Grid.exploreSceneManager!.mapController!.caravans;
        Assert.All(caravans.Values, caravan => Assert.Equal(caravan.inScreen, figures.ContainsKey(caravan.id)));
        Assert.Contains(caravans.Values, caravan => caravan.x > 31 && figures.ContainsKey(caravan.id));
    }
}
