/*
 * Checks how a single table field is read: as list, groups, map, number, flag or enum, and through
 * the older JsonDataUtil helpers. Field wraps a JSON value in a small table, and the tests call
 * one reader on it. A value that cannot be read must not throw: it logs one error with its place
 * and gives a default, which Refused checks.
 */
namespace Shanhe.Game.Tests.Content.Tables;

public sealed class TableNodeTests : IDisposable
{
    /// <summary>
    /// The test class is created anew for each case, so each has its own game to catch errors with.
    /// </summary>
    private readonly TestGame game = TestGame.WithTables();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The value becomes field f of record 7 in table T, which is why errors name the place T/7/f.
    /// </summary>
    private static TableNode Field(string json) => TableNode.Parse("T", $$"""{ "7": { "f": {{json}} } }""")["7"]["f"];

    /// <summary>
    /// Only a field that is exactly 0, "0" or null is an empty list. "00" and " 0" are data, and so
    /// are zeros, blanks and empty pieces between commas.
    /// </summary>
    [Theory]
    [InlineData("0", new string[0])]
    [InlineData("\"0\"", new string[0])]
    [InlineData("null", new string[0])]
    [InlineData("\"00\"", new[] { "00" })]
    [InlineData("\" 0\"", new[] { " 0" })]
    [InlineData("\"a,,0, b,\"", new[] { "a", "", "0", " b", "" })]
    public void Only_a_whole_zero_is_none_and_splitting_keeps_every_piece(string json, string[] pieces) =>
        Assert.Equal(pieces, Field(json).List());

    [Fact]
    public void Zero_is_data_inside_a_field_and_where_the_reader_says_so()
    {
        Assert.Equal([["1", "2"], ["0"]], Field("\"1,\\n2;0\"").WithoutLineBreaks().Groups());
        Assert.Equal([["0"]], Field("0").KeepingZero().WithoutLineBreaks().Groups());
        // OptionalText returns the zero as text, while TextOrNone treats it as nothing.
        Assert.Equal(("0", null), (Field("0").OptionalText(), Field("0").TextOrNone()));
        // The arguments are the texts to leave out, and a JSON null is dropped as well.
        Assert.Equal(["a", "5"], Field("""["a", 0, null, "null", 5]""").Texts("0", "null"));
    }

    [Fact]
    public void Values_read_alike_from_texts_and_numbers()
    {
        Assert.Equal((12, -12, -1), (Field("12").Int(), Field("\"-12\"").Int(), Field("null").Int(missing: -1)));
        Assert.Equal((true, false), (Field("\"1\"").Flag(), Field("2").Flag()));
        // The product is cut, not rounded. In single precision 0.53 times 100 lies just below 53
        // and gives 52, while 0.29 gives a full 29.
        Assert.Equal([29, 52, 1, 100], Field("\"0.29,0.53,0.019,1\"").List(weight => weight.Hundredths()));
        Assert.Equal([DayOfWeek.Monday, DayOfWeek.Friday], Field("\"Monday,5\"").List(day => day.Enum<DayOfWeek>()));
        // The later b replaces the value but keeps the first place, ahead of a.
        Assert.Equal([new("b", 3), new("a", 2)], Field("\"b:1,a:2,b:3\"").Map(value => value.Int(), ':', ',').ToList());
    }

    [Fact]
    public void A_malformed_value_is_logged_with_its_place_and_gives_the_default()
    {
        Refused("1.5", field => field.Int(missing: -1), -1);
        // A comma is not accepted as a decimal sign.
        Refused("\"1,5\"", field => field.Number(), 0);
        Refused("\"NaN\"", field => field.Number(), 0);
        Refused("[1]", field => field.OptionalText(), null);
        Refused("\"a\"", field => field.Texts().Count, 0);
        // Enum names must match in case. Joined names and numbers without a member are refused
        // too.
        Refused("\"monday\"", field => field.Enum<DayOfWeek>(), default);
        Refused("\"Monday,Tuesday\"", field => field.Enum<DayOfWeek>(), default);
        Refused("9", field => field.Enum<DayOfWeek>(), default);
        // Asking for a piece beyond the end does not throw: the missing piece logs its error when
        // it is read.
        Refused("\"4\"", field => field.Split(',')[1].Int(), 0);
        // The entry without a value is dropped and the rest of the map survives.
        Refused("\"a;b,2\"", field => field.Map(value => value.Int()).Single().Key, "b");
        // UniqueMap keeps the first value and reports the repeat, whereas Map silently takes the
        // last.
        Refused("\"a,1;a,2\"", field => field.UniqueMap(value => value.Int())["a"], 1);
    }

    [Fact]
    public void The_field_readers_give_their_defaults_for_a_missing_record_or_field_and_a_table_is_read_once()
    {
        using var tables = TestGame.WithTables(("T", """{ "7": { "l": "0", "f": "1.5,0", "k": "no@such key" } }"""));
        var record = JsonDataManager.GetData("T")["7"];

        Assert.Same(JsonDataManager.GetData("T"), JsonDataManager.GetData("T"));
        Assert.Equal((null, 0, 0f, null), (JsonDataUtil.GetItemToString(null, "l"), JsonDataUtil.GetItemToInt(record, "x"),
            JsonDataUtil.GetItemToFloat(null, "f"), JsonDataUtil.GetItemToStringArr(record, "l", ',')));
        // With an array of separators a lone "0" is a piece, while the single-separator call above
        // gives null for it.
        Assert.Equal(["0"], JsonDataUtil.GetItemToStringArr(record, "l", [',', ';'])!);
        Assert.Equal([1.5f, 0f], JsonDataUtil.GetItemToFloatArr(record, "f", ',')!);
        Assert.Null(JsonDataUtil.GetItemToFloatArr(record, "x", ','));
        // A key without a translation is shown itself, with @ turned into a line break.
        Assert.Equal("no\nsuch key", record["k"].Localised());

        Dictionary<string, string> texts = [];
        // A null value or a null dictionary is skipped without an error, so only the last call
        // adds.
        JsonDataUtil.AddToDictionary(texts, "a", null);
        JsonDataUtil.AddToDictionary(null, "a", "b");
        JsonDataUtil.AddToDictionary(texts, "a", "b");
        Assert.Equal(["a"], texts.Keys);
    }

    /// <summary>
    /// Reads the field and expects the fallback together with exactly one error that names the
    /// place.
    /// </summary>
    private void Refused<T>(string json, Func<TableNode, T> read, T fallback) =>
        Assert.Contains("T/7/f: ", Assert.Single(game.CatchErrors(() => Assert.Equal(fallback, read(Field(json))))));
}
