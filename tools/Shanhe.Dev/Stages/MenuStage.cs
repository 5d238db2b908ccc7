namespace Shanhe.Dev.Stages;

/// <summary>A new game some weeks on the road: three heroes, some of them hurt, and a bag of every kind of goods.</summary>
public static class MenuStage
{
    public const string Fighter = "1104";
    public const string Scholar = "1107";

    private static readonly (string Id, int Count)[] Carried =
    [
        ("40003", 30), ("40012", 8), ("40021", 15), ("40023", 4), ("40803", 2), ("40811", 1), ("40816", 1),
        ("40821", 3), ("40842", 1),
    ];

    private static readonly string[] Pieces = ["41011", "41021", "42002", "42011", "43002", "43011"];

    public static GamePlayer NewGame()
    {
        var player = GoodsStage.NewGame();
        var game = Grid.userData;
        foreach (var (id, count) in Carried) game.AddItemByID(id, count);
        foreach (var id in Pieces) game.materialBag.Add(GoodsStage.Rolled(id));
        game.team.AddHero(Scholar)?.AutoLvUp(9);
        game.team.GetHeroByTeam(Fighter)!.curHp = 0;
        game.coin = 12860;
        return player;
    }
}
