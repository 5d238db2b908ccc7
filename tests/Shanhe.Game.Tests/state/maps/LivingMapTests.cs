/*
 * Runs caravans and roving bandits on the map of a new game with the shipped records, so the tests
 * pick whatever caravan or prefecture comes first instead of naming ids. Map fetches the current
 * save data on each use, and Witness records the messages that the map sends.
 */
namespace Shanhe.Game.Tests.State.Maps;

/// <summary>The shipped map in a real game.</summary>
public sealed class LivingMapTests : IDisposable
{
    private readonly GamePlayer game = GamePlayer.InNewGame();

    private static MapSaveData Map => Grid.userData.GetMapSaveData(Global.DefaultMapID);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("everyday", 4, 7, true)]
    [InlineData("everymonth,1,15", 4, 15, true)]
    [InlineData("everymonth,1,15", 1, 14, false)]
    [InlineData("always,4,7", 4, 7, true)]
    [InlineData("always,4,7", 5, 7, false)]
    [InlineData("always,4,7", 4, 4, false)]
    public void A_caravan_sets_out_on_its_days_unless_it_is_still_on_the_road(string schedule, int month, int date, bool setsOut)
    {
        // The schedule is rewritten inside the shared record, since that is where the map reads
        // it.
        var conf = CaravanConf.GetAllCaravanConfs().Values.First();
        conf.time!.Clear();
        conf.time.AddRange(schedule.Split(','));
        // A caravan already under way would hide whether this day starts one.
        Map.RemoveCaravan(conf.id);

        Map.TimeLapse(month, date);
        var caravan = Map.caravans.GetValueOrDefault(conf.id);
        // The same day again must leave the travelling caravan in place, not replace it with a new
        // object.
        Map.TimeLapse(month, date);

        Assert.Equal(setsOut, caravan is not null);
        Assert.Same(caravan, Map.caravans.GetValueOrDefault(conf.id));
    }

    [Fact]
    public void A_band_is_announced_as_itself_and_leaves_as_the_enemy_who_stands_for_it()
    {
        // Without a prefecture that has bandits, First throws and the test stops here.
        var prefecture = Map.prefectures.First(candidate => candidate.rovingBandits.Count > 0);
        var leaving = prefecture.rovingBandits[0];
        var witness = new SceneObject("Map").Add<Witness>();
        MessageCenter.Add(witness, "DestoryWorldNpcMes", nameof(Witness.Hear));
        MessageCenter.Add(witness, "CreateRovingBanditMes", nameof(Witness.Hear));

        prefecture.RemoveRovingBandits(leaving);
        // Asking for one more than are left adds exactly one band, at the end of the list.
        prefecture.RefreshRovingBandits(prefecture.rovingBandits.Count + 1);

        // Departure reports the enemyHero and arrival the band itself, in that order and once
        // each.
        Assert.Equal([leaving.enemyHero, prefecture.rovingBandits[^1]], witness.Heard);
    }

    private sealed class Witness : Component
    {
        public List<object?> Heard { get; } = [];

        /// <summary>
        /// Called by name through MessageCenter, so it has to keep taking a single MessageData.
        /// </summary>
        public void Hear(MessageData message) => Heard.Add(message.data);
    }
}
