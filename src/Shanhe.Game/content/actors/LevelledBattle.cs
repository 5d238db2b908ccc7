namespace Shanhe.Game.Content.Actors;

/// <summary>A battle that is offered to a player of at least this level.</summary>
public readonly record struct LevelledBattle(string BattleId, int Level)
{
    /// <summary>Reads "battle,level;battle", highest level first: the first that the player has reached is fought.</summary>
    public static List<LevelledBattle>? ReadList(TableNode field) => field.IsNone
        ? null
        : [.. field.Rows(1).Select(row => new LevelledBattle(row[0].Text(), row.At(1).Int())).OrderByDescending(b => b.Level)];
}
