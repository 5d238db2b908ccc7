/*
 * Extends Selection with checks for the small codes that story tables hold as text. AreRewards and
 * AreStoryConditions split each value into pieces and pass it to CheckReward or CheckCondition,
 * where the first piece picks the case and the case decides what the others must name. Faults are
 * reported on the nodes as they are found, and the selection is handed back unchanged so that
 * calls can be chained.
 */
namespace Shanhe.Dev.Check;

/// <summary>What a rule can demand of reward codes, story conditions and lists of battles.</summary>
public static class StoryCodeChecks
{
    public static readonly string[] HeroTables = ["Hero", "EnemyHero"];
    public static readonly string[] GoodsTables = ["ValueItem", "Item", "Prop", .. EquipmentTables];

    private const string Player = "1000";
    private const string HeroFriendliness = "6105";

    /// <summary>
    /// A property, not a field: GoodsTables above spreads it while the static fields are being set
    /// in order, when a field declared down here would still be null.
    /// </summary>
    public static string[] EquipmentTables => ["weapon", "Armor", "Treasure"];

    /// <summary>Each is one reward, "code,argument,...", with the arguments that its code needs.</summary>
    public static Selection AreRewards(this Selection rewards, char separator = ',')
    {
        foreach (var reward in rewards.Values) CheckReward(reward.Split(separator));
        return rewards;
    }

    /// <summary>Each is one condition of a task or a choice, "key,value,...".</summary>
    public static Selection AreStoryConditions(this Selection conditions, char separator = ',')
    {
        foreach (var condition in conditions.Values) CheckCondition(condition.Split(separator));
        return conditions;
    }

    /// <summary>Each is "battle,level;battle,level" and holds a battle for a player of any level.</summary>
    public static Selection AreBattleLists(this Selection lists)
    {
        lists.Split(';').Item(0).ReferTo("Combat");
        // Only the last entry that ReadList returns is judged: its level must be 1 or less. A null
        // list passes, and an empty one fails.
        return lists.Must(list => LevelledBattle.ReadList(list) is null or [.., { Level: <= 1 }], "has no battle for level 1");
    }

    private static void CheckReward(TableNode reward)
    {
        // Wraps one piece as a Selection, so that the table checks can be used on it.
        Selection Argument(int index) => new([reward[index]]);

        switch (reward.At(0).OptionalText())
        {
            // For these codes, and for an empty or "0" reward, no argument is checked.
            case null or TableNode.NoneMarker or "12" or "14": break;
            case "1": Argument(1).ReferTo("Scenario"); break;
            case "2":
                Argument(1).ReferTo(HeroTables);
                reward.At(2).Int();
                break;
            case "3": Argument(1).ReferTo("WorldNPC").Must(HasSpot, "has no spot to be placed on"); break;
            case "4":
                // The player's own id is taken out before the lookup, so it is accepted whether or
                // not the hero tables hold it.
                Argument(1).Except(Player).ReferTo(HeroTables);
                Argument(2).ReferTo("HeroLevel");
                break;
            case "5": Argument(1).ReferTo("Combat"); break;
            // Must stand before the plain "6". In "6,6105,1101,5" the second piece is no item to
            // look up: 1101 is checked as a hero and 5 read as a number. "6,7001,3" goes on to the
            // next case, where 7001 must be among the goods.
            case "6" when reward.At(1).OptionalText() == HeroFriendliness:
                Argument(2).ReferTo(HeroTables);
                reward[3].Int();
                break;
            case "6":
                Argument(1).ReferTo(GoodsTables);
                // A missing amount counts as 1 and passes; 0 is refused, while a negative amount
                // is let through.
                Argument(2).Must(amount => amount.Int(missing: 1) != 0, "is no amount");
                break;
            case "7": Argument(1).ReferTo("WorldNPC"); break;
            case "8": Argument(1).ReferTo("BulidingNpc"); break;
            case "10": Argument(1).ReferTo("YijiSpot"); break;
            case "11": Argument(1).ReferTo("Card"); break;
            case "13": Argument(1).AreTextKeys().AreShownAsWritten(); break;
            case "15": Argument(1).ReferTo("Characteristic"); break;
            case "16":
                Argument(1).Except(Player).ReferTo(HeroTables);
                Argument(2).ReferTo(EquipmentTables);
                break;
            default: reward.Report($"\"{reward[0]}\" is not a reward code"); break;
        }
    }

    private static void CheckCondition(TableNode condition)
    {
        Selection Value(int index) => new([condition[index]]);
        // What a condition can count or wait on: goods, and the steps of both task tables.
        string[] countable = [.. GoodsTables, "MainTask", "SideTask"];

        switch (condition.At(0).OptionalText())
        {
            case null: break;
            case "level": Value(1).ReferTo("HeroLevel"); break;
            case "task": Value(1).ReferTo(countable); break;
            case "teammate": Value(1).Except(Player).ReferTo(HeroTables); break;
            case "curHp":
                Value(1).Except(Player).ReferTo(HeroTables);
                // A share of full health, with both ends allowed, so 0.5 passes and 50 does not.
                Value(2).AreWithin(0, 1);
                break;
            case "friendlylevel":
                Value(1).ReferTo(HeroTables);
                condition[2].Int();
                break;
            // Here the key is itself an id, so piece 0 is looked up and piece 1 is its count:
            // "7001,5" needs 7001 in one of the countable tables and a count of at least 1.
            case var key when key.All(char.IsAsciiDigit):
                Value(0).ReferTo(countable);
                Value(1).AreAtLeast(1);
                break;
            default: condition.Report($"\"{condition[0]}\" is not a condition, and would always hold"); break;
        }
    }

    /// <summary>
    /// An unknown figure counts as having a spot, because ReferTo has already reported it and a
    /// second fault would mislead.
    /// </summary>
    private static bool HasSpot(TableNode id) => JsonDataManager.GetData("WorldNPC").Find(id.Text())?.Has("spot") ?? true;
}
