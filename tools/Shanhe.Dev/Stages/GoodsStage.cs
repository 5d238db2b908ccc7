namespace Shanhe.Dev.Stages;

/// <summary>A new game whose bag and party hold what the goods screens are best seen with.</summary>
public static class GoodsStage
{
    public const string Millet = "40001";
    public const string Salve = "40802";
    public const string TigerPill = "40812";
    public const string Sword = "41001";
    public const string FamousBlade = "41901";
    public const string Companion = "1104";

    private static readonly (string Id, int Count)[] Carried =
        [(Millet, 12), ("40002", 20), ("40011", 6), (Salve, 5), (TigerPill, 2), ("40801", 9)];

    public static GamePlayer NewGame()
    {
        var player = GamePlayer.InNewGame(seed: 7);
        var game = Grid.userData;
        foreach (var (id, count) in Carried) game.AddItemByID(id, count);
        foreach (var id in new[] { Sword, FamousBlade, "42011", "43001" }) game.materialBag.Add(Rolled(id));
        game.team.AddHero(Companion)?.AutoLvUp(12);
        game.team.player.curHp = game.team.player.maxHp / 2;
        return player;
    }

    /// <summary>A piece with a prefix and rolls, as a reward gives it.</summary>
    public static HeroEquip Rolled(string id) => (HeroEquip)HeroEquip.CreateNewHeroEquip(GoodsResource.Awards, id)!;

    public static BaseGoods InBag(string id) => Grid.userData.materialBag.Stacks().First(goods => goods.id == id);

    /// <summary>A canvas of the scene's kind, for panels that a scene's own manager shows.</summary>
    public static UIManager SceneCanvas()
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        canvas.Order = CanvasOrder.Scene;
        return canvas.Owner.Add<UIManager>();
    }
}
