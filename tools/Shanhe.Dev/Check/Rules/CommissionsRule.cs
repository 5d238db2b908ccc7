/*
 * Checks the HotelTask table, whose rows are commissions, and the TaskType and PubAchievement
 * tables that go with their kinds. Check tests the fields common to all rows first, then goes row
 * by row, because the rules for texts and rewards depend on the row's PubTaskType. Battles get
 * further checks of their enemies and condition. CheckKinds runs once at the end and goes by the
 * values of the enum, not by the rows.
 */
namespace Shanhe.Dev.Check.Rules;

/// <summary>Every commission can be offered, finished and paid, and its texts use only what its kind fills in.</summary>
public sealed class CommissionsRule : ContentRule
{
    private const string ByDistance = "distance";

    public override void Check()
    {
        Keys("HotelTask").AreWithin(30001, 31000);
        Demand(Table("HotelTask"), "type", "title", "description", "target", "chatid", "leadstory", "unfinish", "rewards");
        Field("HotelTask", "level").AreAmong("1", "2");
        Field("HotelTask", "state").Split().ReferTo("State");
        Field("HotelTask", "prefecture").Split().ReferTo("Prefecture");
        Field("HotelTask", "status").AreNeverZero().Split(';').AreStoryConditions();
        foreach (var row in Table("HotelTask"))
        {
            var type = row["type"].Enum<PubTaskType>();
            CheckTexts(row, type);
            CheckRewards(These(row["rewards"]).Split(';'), type);
            // What follows in the loop is for battles only; a new check for all kinds must stand
            // above this line.
            if (type != PubTaskType.Battle) continue;

            CheckEnemies(row["enemy"]);
            if (row["condition"].IsNone) row.Report("needs the condition \"3,0\", or its enemy is not marked when followed");
        }

        CheckKinds();
    }

    private static void CheckTexts(TableNode row, PubTaskType type)
    {
        // These are the names that the talks of each kind may use. A battle falls to the empty
        // list.
        string[] filled = type switch
        {
            PubTaskType.Escort => ["cityname", "NPCname"],
            PubTaskType.Transport => ["cityname", "itemname"],
            _ => [],
        };

        // A battle may use enemyheroname in these two texts only, since its talks below are still
        // checked with the empty list.
        These(row["description"], row["target"]).AreShownAsWritten(type == PubTaskType.Battle ? ["enemyheroname"] : filled);
        var talks = These(row["chatid"], row["leadstory"], row["unfinish"]).AreNeverZero().AreTalks(filled);
        if (type == PubTaskType.Battle) These(row["leadstory"]).AreBattleTalks();
        if (type != PubTaskType.Transport) return;

        // Only transports get this far, so a speaker "1" is not objected to in the other kinds.
        talks.TalkFields("heroid").Elements()
            .Must(speaker => speaker.Text() != "1", "stands for the goods here, which cannot speak");
    }

    /// <summary>
    /// Takes entries already split at ";". In "6,g,3,distance" the code is 6, the goods g, the
    /// amount 3, and the fourth part ties the reward to the distance.
    /// </summary>
    private static void CheckRewards(Selection rewards, PubTaskType type)
    {
        rewards.Item(0).AreAmong("6");
        rewards.Item(1).ReferTo(StoryCodeChecks.GoodsTables)
            .Must(id => id.Text() != "6105", "needs a hero, whom a commission does not name");
        // An amount of 0 or below is reported.
        rewards.Must(reward => reward.Split(',').At(2).Int() > 0, "has no amount");
        // The word must be "distance" and the kind must not be a battle; these are two separate
        // demands with their own messages.
        rewards.Item(3).AreAmong(ByDistance).Must(_ => type != PubTaskType.Battle, "needs an end city, which a battle lacks");
    }

    private static void CheckEnemies(TableNode enemies)
    {
        if (enemies.IsNone) enemies.Report("a battle commission without enemies is never offered");
        // An id that the game's lookup does not find passes both conditions below, so an unknown
        // enemy is left to ReferTo alone.
        These(enemies).Split().ReferTo("WorldNPC")
            .Must(id => WorldNPCConf.GetWorldNPCConf(id.Text()) is not { combatId: null }, "has no battle")
            .Must(id => WorldNPCConf.GetWorldNPCConf(id.Text())?.spot is null, "has a spot, so would not appear near the tavern");
    }

    private static void CheckKinds()
    {
        // The format "D" writes an enum value as its decimal number, so TaskType needs a record
        // for every value and a new kind needs a new one.
        Require("TaskType", Enum.GetValues<PubTaskType>().Select(type => type.ToString("D")));
        Demand(Table("PubAchievement"), "type", "count");
        Field("PubAchievement", "count").AreAtLeast(1);
        Field("PubAchievement", "characteristic").AreNeverZero().ReferTo("Characteristic").AreDistinct();
        // Asks the game's lookup by kind, so that a kind without any achievement is found even
        // though no row is at fault.
        foreach (var type in Enum.GetValues<PubTaskType>().Where(type => PubAchievementConf.GetPubAchievementConfs(type) is null))
        {
            Table("PubAchievement").Report($"no record has the type {type:D}");
        }
    }
}
