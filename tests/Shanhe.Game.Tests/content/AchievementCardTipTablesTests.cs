/*
 * Checks how three kinds of table are read into records: achievements, cards and loading tips.
 * Each test starts a game with small tables of its own and asks the reader class for the result,
 * so the expected values can be compared directly with the JSON above them.
 */
namespace Shanhe.Game.Tests.Content;

public sealed class AchievementCardTipTablesTests
{
    [Fact]
    public void Rewards_and_conditions_are_groups_and_nothing_is_an_empty_list()
    {
        using var game = TestGame.WithTables(("Achievement", """
            {
              "1": { "id": "1", "reward": "17001:2;6101:50", "condition": "17952,3" },
              "2": { "id": "2", "reward": "0", "condition": "0" },
              "3": { "id": "3" }
            }
            """));

        var all = AchievementConf.GetAllAchievementConfs();

        // A semicolon parts the groups and a colon the pieces within one, so "17001:2;6101:50"
        // gives two pairs. The condition is split at its comma instead.
        Assert.Equal([["17001", "2"], ["6101", "50"]], all["1"].reward);
        Assert.Equal([["17952", "3"]], all["1"].condition);
        Assert.All(new[] { all["2"], all["3"] }, empty => Assert.Empty(empty.reward.Concat(empty.condition)));
    }

    [Fact]
    public void A_card_brings_its_type_and_an_unknown_card_is_none_even_at_the_first_look()
    {
        using var game = TestGame.WithTables(
            ("Card", """{ "1": { "id": "1", "name": "Card_1", "type": "60001", "des": "d", "picture": "p1" } }"""),
            ("CardType", """{ "60001": { "id": "60001", "iconUrl": "Places", "title": "t", "type": "Type_Place" } }"""),
            ("Card_Tid_zh", """{ "Card_1": "洛阳", "Type_Place": "名胜" }"""));

        // The unknown card is asked for first, while nothing has yet looked a card up, so the
        // answer must not depend on an earlier successful lookup.
        Assert.Null(CardConf.GetCardConf("2"));
        Assert.Equal(("洛阳", "名胜"), (CardConf.GetCardConf("1")?.name, CardConf.GetCardConf("1")?.type?.type));
    }

    [Fact]
    public void Tips_come_in_file_order_from_the_chinese_table_and_a_number_is_its_digits()
    {
        using var game = TestGame.WithTables(("LoadingTips_zh", """{ "b": "先", "a": 0, "c": 12.5 }"""));

        LoadingTextAConf.InitAllLoadingTextAConfs();

        // The order b, a, c is kept as written and not sorted by key.
        Assert.Equal(
            [("b", "先"), ("a", "0"), ("c", "12.5")],
            LoadingTextAConf.allLoadingTextAConfs.Select(tip => (tip.id, tip.Summary)));
    }
}
