/*
 * Carries out the effects of the reward rows that Read tells apart. Leave, Befriend and Give act
 * while the rows are still being read, whereas Join, GainTrait, Equip, Save, SendVisitor and
 * StartBattle run later as steps. Give only collects ordinary goods, and Run has them handed over
 * together once the last row is read.
 */
namespace Shanhe.Game.Story.Dialogue;

internal sealed partial class RewardGrant
{
    private static void Join(string heroID, Action done)
    {
        // Without a new hero no popup opens to call done, so it is called here; otherwise the
        // queue would wait on this step forever.
        if (Game.team.AddHero(heroID) is { } hero) Popups.ShowNewTeammate(hero, done);
        else done();
    }

    /// <summary>
    /// The count only feeds the notice: "hero,0" shows 0, and the hero leaves whatever the number.
    /// </summary>
    private static void Leave(string heroID, int count)
    {
        Game.team.RemoveHero(heroID);
        Popups.ShowNoticeBox(heroID, count, null);
    }

    private static void Befriend(string heroID, int amount, string? label)
    {
        Popups.ShowPopBox(heroID, amount, label, null);
        Game.ChangeHeroFriendlys(heroID, amount);
    }

    private static void GainTrait(string traitID, Action done)
    {
        if (Game.team.player.AddFeature(traitID) is { } trait) RewardScreens.ShowTrait(trait, done);
        else done();
    }

    private static void Equip(string heroID, string equipID)
    {
        if (Game.team.GetHeroByTeam(heroID) is not { } hero || NewEquipment(equipID) is not { } piece) return;
        if (hero.AddEquip(piece)) Popups.ShowNoticeBox(piece, 1, hero);
        else DebugLog.Log("武将没有位置可以装备====");
    }

    private static HeroEquip? NewEquipment(string id) =>
        HeroEquip.CreateNewHeroEquip(GoodsResource.Awards, id, null) as HeroEquip;

    private static void Save()
    {
        // A game that has not left the title yet has no scene to resume in.
        if (Grid.GetSceneType() != SceneType.Login) SLGameManager.AutoSave();
    }

    private void StartBattle(string combatID)
    {
        if (SceneLoadController.CanLoadScene) BattleSceneInitData.SetBattleData(battleType, combatID);
        SceneLoadController.LoadScene(SceneNames.Battle);
    }

    private void SendVisitor(string visitorID)
    {
        if (CityConf.GetCityConf(BuildHeroConf.GetBuildHeroConf(visitorID)?.city) is { } city)
            CurrentMap.GetCity(city.id)?.AddBuildHero(new BuildHero(visitorID, days));
        else DebugLog.LogError($"The visitor {visitorID} has no city to go to.");
    }

    /// <summary>
    /// Value items and amounts of zero or less, such as -2, take effect at once. Other gains wait
    /// in the goods bag for the shared room check; equipment adds one piece whatever the amount.
    /// </summary>
    private void Give(string id, int amount)
    {
        if (ValueItemConf.IsValueItem(id) || amount <= 0)
        {
            Popups.ShowPopBox(id, amount, null, null);
            Game.AddItemByID(id, amount);
        }
        else if (Global.GetTypeByID(id) != IDType.Equip) goods.Add(id, amount);
        else if (NewEquipment(id) is { } piece) goods.Add(piece);
    }

    /// <summary>The goods go into the bag together, or not at all.</summary>
    private void HandOverGoods()
    {
        if (goods.GetUseCapacity() == 0) return;
        if (Game.materialBag.CheckIsAdd(goods.materials)) Stow();
        else queue.Await(done => RewardScreens.OfferOverflow(goods, done));
    }

    private void Stow()
    {
        // OfType passes over empty slots.
        foreach (var stack in goods.materials.OfType<BaseGoods>())
        {
            Game.AddBagGoods(stack, stack.num);
            Popups.ShowPopBox(stack.id, stack.num, null, null);
        }
    }
}
