namespace Shanhe.Game.Battle.Rules.Record;

/// <summary>What a check of the battle's conditions finds.</summary>
public enum EndType
{
    Win = 0,
    Lose = 1,

    /// <summary>The battle goes on.</summary>
    None = 2,
}
