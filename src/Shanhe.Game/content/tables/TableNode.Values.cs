using System.Globalization;

namespace Shanhe.Game.Content.Tables;

// The readers of single values.
public sealed partial class TableNode
{
    /// <summary>What a whole field holds to say "nothing".</summary>
    public const string NoneMarker = "0";

    /// <summary>Whether the field is missing or holds the none marker.</summary>
    public bool IsNone => !Exists || (text == NoneMarker && !KeepsZero);

    private bool KeepsZero { get; init; }

    /// <summary>A text that every record has: empty if it is missing, which the content check reports.</summary>
    public string Text()
    {
        TableWatch.Note(this, TableUse.Required);
        return OptionalText() ?? "";
    }

    /// <summary>Null if the field is missing; "0" stays "0".</summary>
    public string? OptionalText()
    {
        if (shape is Shape.Text or Shape.Missing) return text;
        Report("should be a text or a number");
        return null;
    }

    /// <summary>Null if the field is missing or holds the none marker.</summary>
    public string? TextOrNone() => IsNone ? null : OptionalText();

    /// <summary>The text of a key that every record has.</summary>
    public string Localised() => Translate(Text());

    /// <summary>The text of the field's key; null if the field is missing.</summary>
    public string? OptionalLocalised() => OptionalText() is { } key ? Translate(key) : null;

    /// <summary>The text of the field's key; null if the field is missing or holds the none marker.</summary>
    public string? LocalisedOrNone() => IsNone ? null : OptionalLocalised();

    public int Int(int missing = 0) => OptionalText() switch
    {
        null => missing,
        var digits when int.TryParse(digits, CultureInfo.InvariantCulture, out var value) => value,
        _ => Malformed("a whole number", missing),
    };

    public float Number(float missing = 0) => OptionalText() switch
    {
        null => missing,
        var digits when float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value) => value,
        _ => Malformed("a number", missing),
    };

    /// <summary>The number times 100, truncated. This is 32-bit arithmetic: 0.29 gives 29, but 0.53 gives 52.</summary>
    public int Hundredths() => (int)(Number() * 100f);

    /// <summary>True for 1 alone.</summary>
    public bool Flag() => Int() == 1;

    /// <summary>A member of an enumeration, by its exact name or its number.</summary>
    public T Enum<T>(T missing = default) where T : struct, Enum =>
        OptionalText() is { } name ? EnumText.Parse<T>(name) ?? Malformed($"a {typeof(T).Name}", missing) : missing;

    /// <summary>The same field with its text changed before it is read.</summary>
    public TableNode Rewritten(Func<string, string> change) =>
        OptionalText() is { } old ? new(Parent, Key, Shape.Text, change(old)) { KeepsZero = KeepsZero } : Absent();

    public TableNode WithoutLineBreaks() => Rewritten(old => old.Replace("\r", "").Replace("\n", ""));

    /// <summary>The same field for readers that are to take "0" as data, not as the none marker.</summary>
    public TableNode KeepingZero() => OptionalText() is { } whole ? Piece(whole) : Absent();

    /// <summary>The member's name as a value to read, for records whose field names are data.</summary>
    public TableNode KeyAsValue() => Piece(Key);

    private TableNode Piece(string piece) => new(Parent, Key, Shape.Text, piece) { KeepsZero = true };

    private string Translate(string key)
    {
        TableWatch.Note(this, TableUse.Localised);
        return LanguageUtil.Get(key);
    }

    private T Malformed<T>(string expected, T fallback)
    {
        Report($"\"{text}\" is not {expected}");
        return fallback;
    }
}
