using System.Globalization;

namespace Shanhe.Game.Story.Quests;

public sealed partial class PubStory
{
    private const string ByDistance = "distance";

    private List<string[]>? awards;

    /// <summary>The pay, as rows of code, id and final amount. A row of any code but that for goods is left empty.</summary>
    public List<string[]> GetAwards() => awards ??= [.. GetConf().rewards.Select(WithFinalAmount)];

    public void SetAwards()
    {
        foreach (var award in GetAwards())
        {
            if (award is not [RewardCode.Goods, var awardID, var amount]) continue;
            var count = int.Parse(amount, CultureInfo.InvariantCulture);
            Grant(awardID, count);
            PopBoxUICanvas.GetInstance.ShowPopBox(awardID, count, null, null);
        }
    }

    private void Grant(string awardID, int count)
    {
        if (awardID == ValueItemConf.GetTypeStr(ValueItemType.CityFriendly)) Map.GetCity(startCityID)?.ChangeFriendly(count);
        else if (ValueItemConf.IsValueItem(awardID)) Grid.userData.AddValueItemByID(awardID, count);
        else Grid.userData.AddItemByID(awardID, count);
    }

    private string[] WithFinalAmount(string[] reward)
    {
        if (reward is not [RewardCode.Goods, var awardID, var amount, ..]) return [];
        if (reward.Contains(ByDistance)) amount = $"{Distance() * int.Parse(amount, CultureInfo.InvariantCulture)}";
        return [RewardCode.Goods, awardID, amount];
    }

    /// <summary>From the start city's state to the end city's; 1 for a commission that leads to no city.</summary>
    private int Distance()
    {
        DebugLog.Log($"{endCityID} id:{id}");
        if (endCityID is null || CityConf.GetCityConf(endCityID)?.stateConf is not { } end) return 1;
        var distances = StateDistanceConf.GetStateDistanceConf(CityConf.GetCityConf(startCityID)?.stateConf?.id);
        return distances?.stateDistance.GetValueOrDefault(end.id, 1) ?? 1;
    }
}
