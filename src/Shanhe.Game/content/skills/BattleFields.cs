namespace Shanhe.Game.Content.Skills;

/// <summary>The readers that skills, status effects, triggers and obstacles share.</summary>
public static class BattleFields
{
    /// <summary>"key:a,b;key". A repeated key keeps its place and takes the later arguments.</summary>
    public static OrderedDictionary<string, List<string>> CodeMap(this TableNode field)
    {
        OrderedDictionary<string, List<string>> codes = [];
        foreach (var entry in field.Rows(1, within: ':')) codes[entry[0].Text()] = entry.At(1).List();
        return codes;
    }

    /// <summary>A shape by its name; a plain number n means every tile within n steps.</summary>
    public static ScopeType Scope(this TableNode field) =>
        field.Rewritten(text => MathUtil.IsNumeric(text) ? "move_" + text : text).Enum<ScopeType>();
}
