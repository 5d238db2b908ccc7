using System.Globalization;

namespace Shanhe.Game.Story.Dialogue;

/// <summary>One list of rewards being carried out. Some rows act at once; the others become steps, run in row order.</summary>
internal sealed partial class RewardGrant(BattleType battleType, EnemyType enemyType, int days)
{
    private static readonly string HeroFriendliness = ValueItemConf.GetTypeStr(ValueItemType.HeroFriendly);

    private readonly MaterialBag goods = new();
    private readonly CommandManager queue = new();

    /// <summary>
    /// The start of a battle and the instant steps after it. They run last, since a step that waits for the player would
    /// die with the scene.
    /// </summary>
    private readonly List<Action> departure = [];

    private static UserData Game => Grid.userData;

    private static MapSaveData Map => Game.GetMapSaveData(Global.DefaultMapID);

    /// <summary>The map that the player is on; before the world map has first been entered, the one where games begin.</summary>
    private static MapSaveData CurrentMap => Grid.map.IsEntered ? Grid.map.mapSaveData : Map;

    private static PopBoxUICanvas Popups => PopBoxUICanvas.GetInstance;

    public void Run(IEnumerable<string[]> rewards, Action? callback)
    {
        foreach (var row in rewards) Read(row);
        HandOverGoods();
        foreach (var step in departure) queue.Now(step);
        queue.Now(callback).DO();
    }

    private static int Number(string field) => int.Parse(field, CultureInfo.InvariantCulture);

    private void Read(string[] row)
    {
        switch (row)
        {
            case [RewardCode.Scenario, var scenarioID, ..]:
                RewardScreens.PlayScenario(scenarioID);
                break;
            case [RewardCode.Teammate, var heroID, not "1" and var count, ..]:
                Leave(heroID, Number(count));
                break;
            case [RewardCode.Teammate, var heroID, ..]:
                queue.Await(done => Join(heroID, done));
                break;
            case [RewardCode.PlaceEnemy, var npcID, ..]:
                Step(() => Map.AddEnemy(enemyType, npcID, null, days));
                break;
            case [RewardCode.Level, var heroID, var level, ..]:
                Step(() => Game.team.HeroLV(heroID, Number(level)));
                break;
            case [RewardCode.Battle, var combatID, ..]:
                departure.Add(() => StartBattle(combatID));
                break;
            case [RewardCode.Goods, var id, var heroID, var amount, ..] when id == HeroFriendliness:
                Befriend(heroID, Number(amount), ValueItemConf.GetValueItemConf(id)?.name);
                break;
            case [RewardCode.Goods, var id, var amount, ..]:
                Give(id, Number(amount));
                break;
            case [RewardCode.RemoveEnemy, var npcID, ..]:
                Step(() => Map.DestoryWorldNpc(npcID));
                break;
            case [RewardCode.Visitor, var visitorID, ..]:
                Step(() => SendVisitor(visitorID));
                break;
            case [RewardCode.RelicSite, var siteID, ..]:
                Step(() => CurrentMap.AddYiJi(siteID, true));
                break;
            case [RewardCode.Card, var cardID, ..]:
                Game.AddNewCard(cardID);
                queue.Await(done => RewardScreens.ShowCard(cardID, done));
                break;
            case [RewardCode.Announcement, var textKey, ..]:
                queue.Await(done => RewardScreens.ShowAnnouncement(textKey, done));
                break;
            case [RewardCode.Save, ..]:
                Step(Save);
                break;
            case [RewardCode.Trait, var traitID, ..]:
                queue.Await(done => GainTrait(traitID, done));
                break;
            case [RewardCode.Equip, var heroID, var equipID, ..]:
                Step(() => Equip(heroID, equipID));
                break;
        }
    }

    /// <summary>Adds a step that does not wait for the player.</summary>
    private void Step(Action step)
    {
        if (departure.Count > 0) departure.Add(step);
        else queue.Now(step);
    }
}
