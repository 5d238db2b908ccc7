namespace Shanhe.Dev.Check.Rules;

/// <summary>Every entry of loot can be drawn and yields something, and enemies name loot that exists.</summary>
public sealed class DropsRule : ContentRule
{
    // Less than this counts as no weight at all.
    private const float LeastEntryWeight = 0.001f;
    private const float LeastRewardWeight = 0.01f;

    public override void Check()
    {
        var entries = Fields("Drop", "drop", "randomDrop").Elements().Where(entry => !entry.IsNone);
        entries.Item(0).ReferTo("Item", "Prop", "weapon", "Armor", "Treasure", "ItemSecondType");
        entries.Item(1).AreAtLeast(1);
        entries.Item(2).AreAtLeast(LeastEntryWeight);
        entries.Where(entry => !IsSecondType(entry))
            .Must(entry => Read(entry).quality is null, "names goods, so takes no quality");

        // Quality 5 holds the famous pieces and the quest goods, which must not turn up by chance.
        entries.Where(IsSecondType)
            .Must(entry => Read(entry).quality is "1" or "2" or "3" or "4", "needs a quality from 1 to 4")
            .Must(entry => Read(entry).Candidates().Count > 0, "has no goods to pick from");

        foreach (var table in HeroesRule.Tables) CheckEnemies(table);
    }

    private static void CheckEnemies(string table)
    {
        var rewards = Field(table, "reward").WithoutLineBreaks().Split(';');
        rewards.Item(0).ReferTo("Drop");
        rewards.Item(1).AreAtLeast(LeastRewardWeight);

        foreach (var hero in Table(table).Where(hero => hero["reward"].IsNone == hero["dropNum"].Int() > 0))
        {
            hero["reward"].Report("a reward and a dropNum above 0 go together");
        }
    }

    private static bool IsSecondType(TableNode entry) => Table("ItemSecondType").Has(Read(entry).id);

    private static DropEntry Read(TableNode entry) => new(entry.Split(','));
}
