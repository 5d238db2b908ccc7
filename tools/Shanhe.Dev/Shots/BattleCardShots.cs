/*
 * Poses heroes of the opening battle and opens their cards or detail panel straight through the
 * battle's uiManager. Each shot first calls Battle, which loads the fight, gets past the talk and
 * clears the panels, then Hero, which picks a unit and fills in its states and energy, and only
 * then shows the panel. Pop-ups are reached by clicking inside a panel that has had half a second
 * to appear. The returned player stands at the moment to be pictured.
 */
using Shanhe.Game.Battle.Screens;
using Shanhe.Game.Battle.Screens.Cards;

namespace Shanhe.Dev.Shots;

/// <summary>The unit cards, the hero detail and its pop-ups over the opening battle, with its own heroes.</summary>
public static class BattleCardShots
{
    /// <summary>
    /// State ids that Hero puts on a unit which has none.
    /// </summary>
    private static readonly string[] Raised = ["21002", "21018", "21009"];

    [Shot]
    public static Player BattlePrepareUnitUI()
    {
        var (game, battle) = Battle(deployed: false);
        var hero = Hero(battle, enemy: false);
        battle.uiManager!.ShowFriendlyUnitUI(hero, "BattleFriendlyUnitCheck", null);
        return game.Wait(0.5f);
    }

    [Shot]
    public static Player BattleFriendlyUnitUI()
    {
        var (game, battle) = Battle(deployed: true);
        var hero = Hero(battle, enemy: false);
        battle.uiManager!.ShowFriendlyUnitUI(hero, "BattleFriendlyUnit", null);
        return game.Wait(0.5f);
    }

    [Shot]
    public static Player BattleEnemyUnitUI()
    {
        var (game, battle) = Battle(deployed: true);
        var (friend, foe) = (Hero(battle, enemy: false), Hero(battle, enemy: true));
        // RefreshEnemyUnitUI is handed only the friend, so the foe has to be set as his target
        // before the call.
        friend.target = foe;
        battle.uiManager!.ShowFriendlyUnitUI(friend, "BattleFriendlyUnit", null);
        battle.uiManager.RefreshEnemyUnitUI(friend, null);
        game.Wait(0.5f);
        // A third of the foe's full health is taken with the friend as the source, after both
        // cards have settled; the short wait that follows catches the card just after the change.
        foe.battleHeroData.ChangeCurHp(-foe.battleHeroData.MaxHp / 3, friend);
        return game.Wait(0.1f);
    }

    [Shot]
    public static Player BattleHeroStateUI()
    {
        var (game, battle) = Battle(deployed: true);
        var hero = Hero(battle, enemy: false);
        battle.uiManager!.ShowFriendlyUnitUI(hero, "BattleFriendlyUnit", null);
        game.Wait(0.5f);
        // The first status mark can be clicked because Hero has made sure that the unit carries at
        // least one state.
        return game.Click(battle.uiManager.friendlyUnitUI!.unitBag["Mark_Status0"]).Wait(0.5f);
    }

    [Shot]
    public static Player BattleHeroDetailUI()
    {
        var (game, battle) = Battle(deployed: true);
        battle.uiManager!.ShowBattleHeroDetailUI(Hero(battle, enemy: false));
        return game.Wait(0.5f);
    }

    [Shot]
    public static Player BattleFeatureTipsUI()
    {
        var (game, battle) = Battle(deployed: true);
        battle.uiManager!.ShowBattleHeroDetailUI(Hero(battle, enemy: false));
        game.Wait(0.5f);
        // Takes the first row of the panel's content; First throws if the hero has no row there.
        var row = battle.uiManager.battleHeroDetailUI!.UIBag["Content"].Children.First();
        return game.Click(row).Wait(0.5f);
    }

    [Shot]
    public static Player BattleHeroEquipmentUI()
    {
        var (game, battle) = Battle(deployed: true);
        var hero = Hero(battle, enemy: false);
        battle.uiManager!.ShowBattleHeroDetailUI(hero);
        game.Wait(0.5f);
        // Looks through slots 0 to 3 for the first one filled, so with 0 and 1 empty and 2 filled
        // the click goes to "Equip2". First throws if all four are empty.
        var slot = Enumerable.Range(0, 4).First(j => hero.battleHeroData.hero.heroEquips[j] is not null);
        return game.Click(battle.uiManager.battleHeroDetailUI!.UIBag["Equip" + slot]).Wait(0.5f);
    }

    private static (Player, BattleSceneManager) Battle(bool deployed)
    {
        var (game, battle) = OpeningBattleShot.Load();
        if (deployed) BeginFirstRound(game, battle);
        else PassOpeningTalk(game);
        game.Wait(0.2f);
        // Panels left over from the opening are closed here, before the caller opens its own;
        // called later, this would close the caller's panel too.
        battle.uiManager!.PopAllPanel();
        return (game.Wait(0.5f), battle);
    }

    /// <summary>The troops stand as placed; the win condition and the opening talk pass until a hero's turn begins.</summary>
    private static void BeginFirstRound(Player game, BattleSceneManager battle)
    {
        MessageCenter.Dispatch(battle, "DeployOverBeginRound");
        game.WaitUntil(() =>
        {
            // The condition also does the work: each time it is checked it clicks an open dialog
            // on, since the turn is reached only as the talk is read.
            if (game.Sees("dialog") && game.CanClick("dialog")) game.Click("dialog");
            return battle.currentHero is not null;
        }, what: "the first hero's turn");
    }

    /// <summary>Before deployment the opening talk is read to its end, so that the card is not drawn beneath it.</summary>
    private static void PassOpeningTalk(Player game)
    {
        // The talk must first be seen to open. Without this wait the next one could end at once,
        // finding no dialog because none had appeared yet.
        game.WaitUntil(() => game.Sees("dialog"), what: "the opening talk");
        game.WaitUntil(() =>
        {
            if (game.Sees("dialog") && game.CanClick("dialog")) game.Click("dialog");
            return !game.Sees("dialog");
        }, what: "the end of the opening talk");
    }

    /// <summary>A hero of that side with three states and some energy, so that every part of a card is filled.</summary>
    private static BattleHeroController Hero(BattleSceneManager battle, bool enemy)
    {
        // Camp 1 is the player's side and any other camp counts as enemy: with enemy false only
        // camp 1 matches, with enemy true only the rest.
        var hero = battle.GetAllHeroes().First(hero => (hero.CampID != 1) == enemy);
        // A unit that already has states keeps just those, so calling this twice on one hero does
        // not add the three again.
        if (hero.battleHeroData.states.Count == 0)
            foreach (var id in Raised) hero.battleHeroData.JoinState(id, BattleStateType.Round, 2, hero, null, false);
        hero.battleHeroData.energyNum = 3;
        return hero;
    }
}
