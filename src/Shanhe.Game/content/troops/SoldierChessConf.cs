namespace Shanhe.Game.Content.Troops;

/// <summary>The name of an arm's chess piece. The table maps each id straight to the name.</summary>
public sealed class SoldierChessConf(TableNode member)
{
    private static readonly LoadAllTable<SoldierChessConf> allSoldierChessConfs = new("SoliderChess", member => new(member));

    public readonly string id = member.Key;
    public readonly string name = member.Text();

    public static SoldierChessConf? GetSoldierChessConf(string? id) => allSoldierChessConfs.Get(id);
}
