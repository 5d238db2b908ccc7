using System.Collections;

namespace Shanhe.Game.Core.Language;

/// <summary>Finds the words of the table "Sensitive" in what a player types, even when signs break them up.</summary>
public sealed partial class FilterHelper
{
    private const int CharCount = char.MaxValue + 1;

    /// <summary>The tables give each character a byte. Its last bit stands for this position and all later ones.</summary>
    private const int LastBit = 7;

    private static FilterHelper? instance;

    private readonly HashSet<string> wordsSet = [];

    // These rule out most of a text with one look-up for each character: the positions at which it stands in any word,
    // the positions at which the words that it starts end, and whether it ends any word.
    private readonly byte[] fastCheck = new byte[CharCount];
    private readonly byte[] fastLength = new byte[CharCount];
    private readonly BitArray endCache = new(CharCount);

    private char[] dectectedBuffer = [];

    static FilterHelper() => Statics.OnReset(() => instance = null);

    private FilterHelper() => Init();

    public static FilterHelper Instance => instance ??= new();

    /// <summary>Lowers A to Z and nothing else.</summary>
    public static string OriginalToLower(string text) =>
        string.Concat(text.Select(letter => char.IsAsciiLetterUpper(letter) ? char.ToLowerInvariant(letter) : letter));

    /// <summary>Whether the text holds any of A to Z.</summary>
    public static bool EnsuranceLower(string text) => text.Any(char.IsAsciiLetterUpper);

    public bool HasBadWords(string? text) => DetectIllegalWords(text).Count > 0;

    /// <summary>Covers every found word with the first character of the mask.</summary>
    public string Filter(string text, string mask = "*")
    {
        var letters = text.ToCharArray();
        foreach (var (start, length) in DetectIllegalWords(text)) letters.AsSpan(start, length).Fill(mask[0]);
        return new(letters);
    }

    /// <summary>The start and length of each found word, in order. They never overlap.</summary>
    public OrderedDictionary<int, int> DetectIllegalWords(string? text)
    {
        OrderedDictionary<int, int> found = [];
        if (string.IsNullOrEmpty(text)) return found;
        if (EnsuranceLower(text)) text = text.ToLowerInvariant();
        if (dectectedBuffer.Length < text.Length) dectectedBuffer = new char[text.Length];

        for (var start = 0; start < text.Length;)
        {
            var length = LengthOfWordAt(text.AsSpan(start));
            if (length > 0) found[start] = length;
            start += Math.Max(length, 1);
        }

        return found;
    }

    private static byte Bit(int position) => (byte)(1 << Math.Min(position, LastBit));

    private static bool Has(byte positions, int position) => (positions & Bit(position)) != 0;

    private void Init()
    {
        foreach (var word in ReadWords())
        {
            for (var position = 0; position < word.Length; position++) fastCheck[word[position]] |= Bit(position);
            fastLength[word[0]] |= Bit(word.Length - 1);
            endCache[word[^1]] = true;
            wordsSet.Add(word);
        }
    }

    private static IEnumerable<string> ReadWords() =>
        JsonDataManager.GetData("Sensitive")
            .Select(record => OriginalToLower(record["word"].OptionalText() ?? ""))
            .Where(word => word != "");

    /// <summary>The span of the shortest word of two or more characters that starts the text; else of one; else 0.</summary>
    private int LengthOfWordAt(ReadOnlySpan<char> text)
    {
        var wordEnds = fastLength[text[0]];
        if (wordEnds == 0) return 0;

        var words = wordsSet.GetAlternateLookup<ReadOnlySpan<char>>();
        dectectedBuffer[0] = text[0];
        var position = 0;
        for (var i = 1; i < text.Length; i++)
        {
            var letter = text[i];
            if (SkipList.Contains(letter)) continue;
            if (!Has(fastCheck[letter], ++position)) break;

            dectectedBuffer[position] = letter;
            var mayEnd = Has(wordEnds, position) && endCache[letter];
            if (mayEnd && words.Contains(dectectedBuffer.AsSpan(0, position + 1))) return i + 1;
        }

        return Has(wordEnds, 0) ? 1 : 0;
    }
}
