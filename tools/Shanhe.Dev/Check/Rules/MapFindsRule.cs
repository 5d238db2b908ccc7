using System.Globalization;

namespace Shanhe.Dev.Check.Rules;

/// <summary>What the player finds by the road gives what it promises: landmarks a card and a line, events real goods.</summary>
public sealed class MapFindsRule : ContentRule
{
    private static readonly string[] EquipmentKinds = ["103", "104", "105"];

    public override void Check()
    {
        CheckLandmarks();
        foreach (var row in Table("RandomEvent")) CheckRewards(row);
    }

    // A landmark is named by its card, whose line the hero speaks on a visit.
    private static void CheckLandmarks()
    {
        var layout = Table(MapBaseConf.Folder + Global.DefaultMapID);
        var landmarks = These(layout["itemsData"].Where((_, index) => index % 3 == 0))
            .Where(id => ExploreMapController.GetBuildType(id.Text()) == BuildType.Landmark);
        landmarks.ReferTo("Card");

        var named = landmarks.Values.Select(id => id.Text()).ToHashSet();
        Demand(Table("Card").Where(card => named.Contains(card.Key)), "talk");
    }

    // The event's panel starts one battle, and draws equipment from the pieces of the kind and quality asked for.
    private static void CheckRewards(TableNode row)
    {
        var rows = row["rewards"].Rows(1).ToList();
        if (rows.Count(reward => Table("Combat").Has(reward[0].Text())) > 1) row["rewards"].Report("names more than one battle");

        foreach (var reward in rows.Where(reward => EquipmentKinds.Contains(reward[0].Text())))
        {
            var kind = (GoodsType)int.Parse(reward[0].Text(), CultureInfo.InvariantCulture);
            var quality = reward.At(2)?.OptionalText();
            if (BaseEquipConf.GetBaseEquipConfsByQuality(kind, quality).Count == 0)
                reward.Report($"asks for {kind} of quality {quality}, of which there is none");
        }
    }
}
