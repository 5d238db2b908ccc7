/*
 * Checks the number ranges by which Global tells what an id names, for ids in general and for
 * speakers, and how the player's placeholder is resolved. The cases lie mostly on the edges of the
 * ranges.
 */
namespace Shanhe.Game.Tests.Core;

public sealed class IdRuleTests
{
    /// <summary>
    /// Each pair holds the first and last id of a range. 6101 is a ValueItem because the table has
    /// that row, and 6102 without a row is None.
    /// </summary>
    [Theory]
    [InlineData(IDType.None, "1000 3001 6102 30000 39001 39999 50001 J1 99999999999")]
    [InlineData(IDType.ValueItem, "6101")]
    [InlineData(IDType.Hero, "1001 3000")]
    [InlineData(IDType.PubStory, "30001 31000")]
    [InlineData(IDType.SideStory, "31001 37000")]
    [InlineData(IDType.MainStory, "37001 39000")]
    [InlineData(IDType.Item, "40000 41000")]
    [InlineData(IDType.Equip, "41001 50000")]
    public void An_id_tells_what_it_names(IDType kind, string ids)
    {
        using var game = TestGame.WithTables(("ValueItem", """{ "6101": { "id": "6101", "name": "coin" } }"""));
        Assert.All(ids.Split(' '), id => Assert.Equal(kind, Global.GetTypeByID(id)));
    }

    /// <summary>
    /// These ranges differ from the ones above: 1000 is a hero here and 3000 is not. Whatever fits
    /// no range, even a text that is no number, counts as a BuildingNpc.
    /// </summary>
    [Theory]
    [InlineData(NpcType.BuildingNpc, "999 3000 4000 5000 9000 10000 J1 99999999999")]
    [InlineData(NpcType.Hero, "1000 2999")]
    [InlineData(NpcType.WorldNpc, "4001 4999")]
    [InlineData(NpcType.Caravan, "9001 9999")]
    public void A_speakers_id_tells_his_kind(NpcType kind, string ids) =>
        Assert.All(ids.Split(' '), id => Assert.Equal(kind, Global.GetNpcType(id)));

    [Fact]
    public void Only_the_placeholder_becomes_the_players_hero()
    {
        using var game = TestGame.WithTables();
        // An ordinary id comes back unchanged, here even before the test has set a player.
        Assert.Equal("1001", Global.GetHeroID("1001"));

        Grid.userData = new() { team = { player = new() { heroId = "1004" } } };
        Assert.Equal("1004", Global.GetHeroID("1000"));
    }
}
