namespace Shanhe.Game.Cities.Talk;

/// <summary>The menu codes of a character's record, each an entry of his talk menu.</summary>
public static class TalkCodes
{
    /// <summary>The tavern's commissions: the board, or the hand-in of carried goods.</summary>
    public const int Task = 2;

    /// <summary>Takes leave of the character. A visitor with the delete flag then leaves the city.</summary>
    public const int Farewell = 3;

    public const int Audience = 5;

    /// <summary>A building character's trade, which only closes the talk; a visitor's mystic shop.</summary>
    public const int Trade = 6;

    public const int Chat = 7;

    /// <summary>Takes leave of the building itself.</summary>
    public const int Leave = 9;

    /// <summary>The Laba festival's gift of a visitor.</summary>
    public const int Laba = 10;
}
