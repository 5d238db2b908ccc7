/*
 * Stages the bag, equipment and reward panels, each over a new game from GoodsStage. A shot passes
 * its opening steps as a delegate to Show, which starts the game first, then runs them, then
 * settles and waits 0.5. The delegates read items, the leader and the UI manager at that moment,
 * so nothing may be fetched before Show has called NewGame. The reward shots share the small bag
 * that Loot builds.
 */
using Shanhe.Dev.Stages;
using static Shanhe.Dev.Stages.GoodsStage;

namespace Shanhe.Dev.Shots;

public static class GoodsShots
{
    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static Hero Leader => Grid.userData.team.player;

    [Shot] public static Player BagItemInfoUI() => Show(() => Head.ShowBagItemInfoUI(Leader, InBag(Millet), true, true, false));

    [Shot] public static Player BagPropInfoUI() => Show(() => Head.ShowBagItemInfoUI(Leader, InBag(Salve), true, true, false));

    [Shot] public static Player BagEquipInfoUI() => Show(() => Head.ShowBagItemInfoUI(Leader, InBag(FamousBlade), true, true, false));

    [Shot] public static Player ItemDiscardUI() => Show(() => Head.ShowItemDiscardUI(InBag(Millet)));

    [Shot] public static Player EquipDetailsUI() => Show(() => Head.ShowEquipDetailsUI(Rolled(FamousBlade)));

    [Shot]
    public static Player EquipPoolUI() => Show(() =>
    {
        var companion = Grid.userData.team.GetHeroByTeam(Companion)!;
        // The treasure is looked up in the bag both times, so it goes on the companion before it
        // leaves the bag.
        companion.AddEquip((HeroEquip)InBag("43001"), Hero.SecondTreasureSlot);
        Grid.userData.materialBag.Remove(InBag("43001"));
        Head.ShowEquipPoolUI(Leader.heroEquips[Hero.WeaponSlot], Leader, Hero.WeaponSlot);
    });

    [Shot]
    public static Player ReplaceEquipInfoUI() => Show(() =>
    {
        Head.ShowEquipPoolUI(Leader.heroEquips[Hero.WeaponSlot], Leader, Hero.WeaponSlot);
        Head.ShowReplaceEquipInfoUI(Leader, InBag(Sword), null, Hero.WeaponSlot, null);
    });

    [Shot]
    public static Player FloatingAwardsUI() => Show(() =>
        RewardStoreQueue.Of(SceneCanvas()).Show(Loot(), null));

    /// <summary>
    /// The name inside nameof binds to this shot method, so renaming the method changes the string
    /// given to Open; the deposit shots depend on FloatingAwardsUI in the same way.
    /// </summary>
    [Shot]
    public static Player BattleDropUI() => Show(() =>
        SceneCanvas().Open<DepositUI>(nameof(BattleDropUI))!.InitUI(new Dictionary<string, int> { ["6101"] = 300 }, null, Loot().Stacks()));

    [Shot]
    public static Player DepositItemUI() => Show(() =>
    {
        var store = SceneCanvas().Open<DepositUI>(nameof(FloatingAwardsUI))!;
        var loot = Loot();
        store.InitUI(loot, null);
        // First throws if no stack matches, so this step depends on Loot adding the salve.
        store.ShowDepositItemUI(loot.Stacks().First(goods => goods.id == Salve), own: false);
    });

    [Shot]
    public static Player DepositEquipUI() => Show(() =>
    {
        var store = SceneCanvas().Open<DepositUI>(nameof(FloatingAwardsUI))!;
        store.InitUI(Loot(), null);
        store.ShowDepositItemUI(InBag(FamousBlade), own: true);
    });

    private static MaterialBag Loot()
    {
        var loot = new MaterialBag();
        loot.Add("40021", 8);
        loot.Add(Salve, 3);
        loot.Add(Rolled("42001"));
        loot.Add(Rolled(Sword));
        return loot;
    }

    private static Player Show(Action open)
    {
        var player = NewGame();
        open();
        return player.Settle().Wait(0.5f);
    }
}
