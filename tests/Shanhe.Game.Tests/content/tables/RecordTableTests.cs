/*
 * Checks the ways of holding a table's records: built on demand, all at once, anew at each lookup,
 * or under a key taken from the record. The tables are static and outlive each test's game, so
 * they must drop their records when the next game opens. Most rows name another row in "next",
 * which makes a builder look into its own table while that is still being filled. The remaining
 * tests feed in broken tables and rows and count the logged errors.
 */
namespace Shanhe.Game.Tests.Content.Tables;

public sealed class RecordTableTests
{
    private const string Chain = """{ "5": { "next": "1" }, "1": { "next": "5" }, "3": {} }""";

    /// <summary>
    /// The builder looks up its own table. It runs only at a lookup, when the static field is
    /// already set.
    /// </summary>
    private static readonly LazyTable<Link> Lazy = new(["A", "B"], row => new(row.Place, Lazy?.Get(row["next"].OptionalText())));
    private static readonly LoadAllTable<Link> All = new("A", row => new(row.Place, All?.Get(row["next"].OptionalText())));
    private static readonly UncachedTable<Link> Uncached = new("A", row => new(row.Place, null));
    private static readonly LazyTable<Link> FragileLazy = new("A", Fragile);
    private static readonly LoadAllTable<Link> FragileAll = new("A", Fragile);
    /// <summary>
    /// The name here is the text of "next", and it also serves as the key, so a row without "next"
    /// has none.
    /// </summary>
    private static readonly KeyedTable<string, Link> ByNext = new("A", row => new(row["next"].Text(), null), link => link.Name);

    [Fact]
    public void Lazy_records_are_shared_until_the_next_game_and_come_from_the_first_table_that_has_them()
    {
        using (TestGame.WithTables(("A", Chain), ("B", """{ "3": {}, "4": {} }""")))
        {
            // Records 5 and 1 point at each other, so this lookup must also come to an end. An
            // enum key is looked up by its number, and Monday is 1.
            Assert.Same(Lazy.Get("5")?.Next, Lazy.Get(DayOfWeek.Monday));
            // Key 3 is in both tables and comes from A, the first one named. An unknown key and
            // null both give null.
            Assert.Equal(["A/3", "B/4", null, null], new[] { "3", "4", "9", null }.Select(key => Lazy.Get(key)?.Name));
            Assert.Equal(Uncached.Get("3"), Uncached.Get("3"));
            // The uncached table builds a new record each time, equal in value but not the same
            // object.
            Assert.NotSame(Uncached.Get("3"), Uncached.Get("3"));
        }

        using var next = TestGame.WithTables(("A", "{}"), ("B", """{ "3": {} }"""));
        // A record left over from the first game would still answer A/3.
        Assert.Equal("B/3", Lazy.Get("3")?.Name);
    }

    [Fact]
    public void Loading_all_keeps_file_order_and_a_nested_lookup_sees_the_records_so_far()
    {
        using var game = TestGame.WithTables(("A", Chain));

        Assert.Equal(["5", "1", "3"], All.All.Keys);
        // Record 5 is built first, when 1 does not exist yet, so its link is null. Record 1 then
        // finds 5.
        Assert.Equal([null, "A/5", null], All.Records.Select(link => link.Next?.Name));

        var errors = game.CatchErrors(() => Assert.Equal(["1", "5"], ByNext.All.Keys));
        Assert.Contains("A/3: the record has no usable key", Assert.Single(errors));
    }

    /// <summary>
    /// A repeated key keeps one of its records, so three rows give two. The other broken tables
    /// give none.
    /// </summary>
    [Theory]
    [InlineData("B", "{}", "GetData null:A", 0)]
    [InlineData("A", "{\n\"1\": {} \"2\": {} }", "A: invalid JSON in line 2", 0)]
    [InlineData("A", "[]", "A: should be one JSON object", 0)]
    [InlineData("A", """{ "1": {}, "1": {}, "2": {} }""", "A/1: the key is repeated", 2)]
    public void A_broken_table_is_logged_once_and_the_game_goes_on(string name, string json, string error, int records)
    {
        using var game = TestGame.WithTables((name, json));

        // Two tables read the same broken data, yet only one error may be logged.
        var errors = game.CatchErrors(() => Assert.Equal((records, records), (All.Records.Count, Uncached.Rows.Count())));

        Assert.Contains(error, Assert.Single(errors));
    }

    [Fact]
    public void A_record_that_cannot_be_built_is_logged_and_left_out_and_the_rest_load()
    {
        using var game = TestGame.WithTables(("A", """{ "1": {}, "2": { "next": "x" }, "3": {} }"""));

        var errors = game.CatchErrors(() =>
        {
            Assert.Equal(["1", "3"], FragileAll.All.Keys);
            Assert.Null(FragileLazy.Get("2"));
            Assert.Equal("A/3", FragileLazy.Get("3")?.Name);
        });

        Assert.All(errors, error => Assert.Contains("A/2: cannot be read: no link to x", error));
        // Each of the two tables tries to build record 2 for itself, so the fault is logged twice.
        Assert.Equal(2, errors.Count);
    }

    private static Link Fragile(TableNode row) =>
        row["next"].OptionalText() is { } next ? throw new InvalidDataException($"no link to {next}") : new(row.Place, null);

    private sealed record Link(string Name, Link? Next);
}
