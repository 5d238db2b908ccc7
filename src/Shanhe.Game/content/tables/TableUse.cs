namespace Shanhe.Game.Content.Tables;

/// <summary>What a reader did with a node.</summary>
public enum TableUse
{
    /// <summary>Asked its record for it by name.</summary>
    Asked,

    /// <summary>Went through all its members.</summary>
    Walked,

    /// <summary>Counted on its being there.</summary>
    Required,

    /// <summary>Took it for a text key.</summary>
    Localised,
}
