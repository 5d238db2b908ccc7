namespace Shanhe.Dev.Shots.Icons;

/// <summary>What an icon lies on in the game.</summary>
public enum Backdrop
{
    /// <summary>A goods slot on paper.</summary>
    Paper,

    /// <summary>A well in a lacquer bar.</summary>
    Lacquer,

    /// <summary>The plate of the record's quality, as equipment and goods show in grids.</summary>
    Plate,

    /// <summary>Nothing: the icon is a plate or a mark itself.</summary>
    Bare,
}
