/*
 * Sets one roving band in a prefecture, reads its talk to the end and checks that the band is
 * gone, with a battle loading only when its record offers one that the player may fight.
 */
namespace Shanhe.Game.Tests.World.Enemies;

public sealed class BanditTests
{
    /// <summary>
    /// A number after the battle id is the level it asks for; 10 is above the player's here, so no
    /// battle starts and no autosave is made.
    /// </summary>
    [Theory]
    [InlineData("50012", true)]
    [InlineData("50012,10", false)]
    public void Meeting_a_band_drives_it_off_with_or_without_a_battle(string battles, bool fights)
    {
        using var map = MapFigures.With($$"""
            { "4905": { "id": "4905", "heroid": "2011", "action": 0, "chatid": "{{MapFigures.Talk}}", "combatId": "{{battles}}" } }
            """, eastOfSpot: 8, ("RovingBandits", """{ "17901": { "id": "17901", "Prefecture": "10137", "heroid": "4905" } }"""));
        var yingchuan = Grid.map.mapSaveData.GetPrefecture("10137")!;
        yingchuan.rovingBandits.Clear();
        var band = new RovingBandit(RovingBanditConf.GetRovingBanditConf("17901")!, "10137_PC_2");
        yingchuan.rovingBandits.Add(band);
        // Listening has to start before the talk, or the removal message would be missed.
        var removed = map.Walk.Hear(MapMessages.DestoryWorldNpc);
        var figure = MapFigures.Spawn("2011").Add<RovingBanditControl>();
        figure.Init(band);

        figure.ShowChat();
        Assert.Equal(1, map.ReadTalks());

        Assert.Empty(yingchuan.rovingBandits);
        Assert.Equal([(MapMessages.DestoryWorldNpc, (object?)band.enemyHero)], removed);
        Assert.Equal(fights, SceneLoadController.IsInLoading());
        Assert.Equal(fights ? 1 : 0, map.AutoSaves);
    }
}
