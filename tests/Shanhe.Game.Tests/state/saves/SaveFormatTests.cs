/*
 * Holds the saved text format still: which members each class writes, how values are spelled, and
 * what the reader does with unknown, missing or forbidden input. The first test walks the types
 * from the three save roots through Collect and compares them with an embedded list. The others
 * pass short JSON texts through DataStore into UserData or the nested Sample, whose declarations
 * set what is allowed.
 */
namespace Shanhe.Game.Tests.State.Saves;

public sealed class SaveFormatTests
{
    [Fact]
    public void The_saved_members_are_those_of_the_golden_file()
    {
        using var file = new StreamReader(GetType().Assembly.GetManifestResourceStream("SavedMembers.txt")!);
        // A line such as "First Second: hp name" becomes "First: hp name" and "Second: hp name",
        // so classes with equal members can share one. The space after the colon is kept and
        // matches the one put before each name below.
        var golden = file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(':'))
            .SelectMany(line => line[0].Split(' ').Select(name => $"{name}:{line[1]}"));

        HashSet<Type> classes = [];
        foreach (var root in new[] { typeof(UserData), typeof(MiniSave), typeof(SetSave) }) Collect(root, classes);
        var actual = classes.Select(type => $"{type.Name}:{string.Concat(SavedMember.Of(type).Select(each => " " + each.Name))}");

        // Sorting makes the order of classes irrelevant, but the order of members within a class
        // still counts.
        Assert.Equal(golden.Order(), actual.Order());
    }

    [Fact]
    public void Values_are_written_in_their_fixed_forms_and_read_back()
    {
        // The big number is 2^53 + 1, which a double cannot hold. An enum is a number as a value
        // but a name as a key, and the keys 7 and 3 must keep that order.
        const string Text = """
            {"big":9007199254740993,"floats":[2.0,0.1,1E+20],"name":"张\"三\\","pair":{"Key":"hp","Value":1.5},
            "kind":1,"byKind":{"EnterCity":2},"byNumber":{"7":"b","3":"a"},"slots":[null,"x"]}
            """;

        var sample = DataStore.StringConvertToObject<Sample>(Text);

        Assert.Equal((9007199254740993, "张\"三\\", CityState.EnterCity), (sample.big, sample.name, sample.kind));
        Assert.Equal(Text.ReplaceLineEndings(""), DataStore.ObjectConvertToString(sample));
    }

    [Fact]
    public void Unknown_members_are_ignored_and_missing_ones_keep_their_defaults() =>
        Assert.Equal("unnamed", DataStore.StringConvertToObject<Sample>("""{"later":[1]}""").name);

    [Fact]
    public void A_game_without_its_calendar_is_refused()
    {
        var fault = Assert.Throws<InvalidDataException>(() => DataStore.StringConvertToObject<UserData>("{}"));
        Assert.StartsWith("timer", fault.Message);
    }

    /// <summary>
    /// Null is refused where the type does not admit it, -1 by the range on big, 1e99 because it
    /// overflows a float, and 77 and Flying because CityState has no such member. A null slot is
    /// allowed, as the round trip shows, so "[null]" fails for having one element instead of two.
    /// </summary>
    [Theory]
    [InlineData("name", "null")]
    [InlineData("name", "5")]
    [InlineData("big", "-1")]
    [InlineData("big", "1.5")]
    [InlineData("floats", "[1e99]")]
    [InlineData("kind", "77")]
    [InlineData("byKind", """{"Flying":1}""")]
    [InlineData("byNumber", """{"1":null}""")]
    [InlineData("slots", "[null]")]
    public void What_a_declaration_rules_out_is_refused_by_name(string member, string value)
    {
        var text = $"{{\"{member}\":{value}}}";
        var fault = Assert.Throws<InvalidDataException>(() => DataStore.StringConvertToObject<Sample>(text));
        Assert.StartsWith(member, fault.Message);
    }

    /// <summary>Every class that can stand where this type is declared, and so on through their members.</summary>
    private static void Collect(Type type, HashSet<Type> classes)
    {
        // Lists and dictionaries are not the game's own types and stop at the next line, so their
        // element types must be followed first.
        foreach (var part in type.GetElementType() is { } element ? [element] : type.GenericTypeArguments) Collect(part, classes);
        // An array counts as part of its element's assembly and so needs its own test. Add returns
        // false for a class already seen, which ends cycles.
        if (type.Assembly != typeof(UserData).Assembly || type.IsEnum || type.IsArray || !classes.Add(type)) return;
        foreach (var heir in type.Assembly.GetTypes().Where(other => other.BaseType == type)) Collect(heir, classes);
        foreach (var member in SavedMember.Of(type)) Collect(member.Declared.Type, classes);
    }

    public sealed class Sample
    {
        [SavedRange(0)] public long big;
        public List<float> floats = [];
        public string name = "unnamed";
        public KeyValuePair<string, float> pair;
        public CityState kind;
        public Dictionary<CityState, int> byKind = [];
        public OrderedDictionary<int, string> byNumber = [];
        public string?[] slots = new string?[2];
        /// <summary>
        /// Absent from the round-trip text, which would no longer match if this were written.
        /// </summary>
        [NotSaved] public int scratch;
    }
}
