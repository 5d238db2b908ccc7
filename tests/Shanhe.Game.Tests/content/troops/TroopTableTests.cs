/*
 * Checks two rules for troop types: how the shapes for aiming and hitting are read from
 * SoldierType, and what factor one type has against another in Counter.
 */
namespace Shanhe.Game.Tests.Content.Troops;

public sealed class TroopTableTests
{
    /// <summary>
    /// A numeric distance makes the range a move shape too. With a scope distance, the range 8
    /// becomes scope_5. Without a distance both are move_0, whatever the range says.
    /// </summary>
    [Theory]
    [InlineData("2", "1", ScopeType.move_2, ScopeType.move_1)]
    [InlineData("\"scope_2\"", "\"rangen_1\"", ScopeType.scope_2, ScopeType.rangen_1)]
    [InlineData("\"scope_2\"", "8", ScopeType.scope_2, ScopeType.scope_5)]
    [InlineData("null", "\"scope_1\"", ScopeType.move_0, ScopeType.move_0)]
    public void The_distance_decides_how_both_shapes_are_read(string dist, string range, ScopeType aim, ScopeType hit)
    {
        using var game = TestGame.WithTables(
            ("SoldierType", $$"""{ "5011": { "attackdist": {{dist}}, "attackrange": {{range}} } }"""));
        var arm = SoldierTypeConf.GetSoldierTypeConf(SoldierType.Dao);
        Assert.Equal((aim, hit), (arm?.attackdist, arm?.attackrange));
    }

    [Theory]
    [InlineData(SoldierType.Dao, SoldierType.Gong, 1.5f)]
    [InlineData(SoldierType.Dao, SoldierType.Nu, 1)]
    [InlineData(SoldierType.Gong, SoldierType.Dao, 1)]
    [InlineData(null, SoldierType.Gong, 1)]
    public void A_counter_works_one_way_and_is_otherwise_neutral(SoldierType? attacker, SoldierType defender, float factor)
    {
        // The row is found by its id field and not by its key "swords". The column 5013.9 is cut
        // to 5013, the number of Gong.
        using var game = TestGame.WithTables(("Counter", """{ "swords": { "id": 5011, "5013.9": 1.5 } }"""));
        Assert.Equal(factor, CounterConf.GetSoldierTypeCounter(attacker, defender));
    }
}
