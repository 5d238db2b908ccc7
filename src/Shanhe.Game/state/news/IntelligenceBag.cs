namespace Shanhe.Game.State.News;

/// <summary>The world news that has broken in this game.</summary>
public sealed class IntelligenceBag
{
    /// <summary>In the order in which they ran out.</summary>
    public List<Intelligence> historyIntelligence = [];

    /// <summary>In the order in which they broke.</summary>
    public List<Intelligence> currentIntelligence = [];

    public void TimeLapse()
    {
        for (var index = currentIntelligence.Count - 1; index >= 0; index--)
        {
            var item = currentIntelligence[index];
            item.TimeLapse();
            if (item.time > 0) continue;

            currentIntelligence.RemoveAt(index);
            historyIntelligence.Add(item);
        }
    }

    /// <summary>Breaks the news of a month. An item whose conditions fail now gets no second chance.</summary>
    public void RefreshIntelligence(int year, int month)
    {
        foreach (var conf in IntelligenceConf.GetAllIntelligenceConfs().Values)
        {
            if (conf.year != year || conf.month != month || !CheckIsCanTigger(conf)) continue;

            var item = new Intelligence(conf.id);
            Grid.userData.AddLettle(conf.lettleId, item.time);
            currentIntelligence.Add(item);
            item.TriggerEffect();
        }
    }

    public bool CheckIsCanTigger(IntelligenceConf conf) => conf.condition.All(condition => condition.Key switch
    {
        "task" => Grid.userData.GetItemNumByID(condition.Value) > 0,
        "teammate" => Grid.userData.team.GetHeroByTeam(condition.Value) is not null,
        _ => true,
    });

    /// <summary>The talk of the oldest current item that bars the city; none when the way is free.</summary>
    public string? IsCanEnterCity(string cityId) =>
        currentIntelligence.Select(item => item.IsEnterCity(cityId)).FirstOrDefault(talk => talk is not null);

    public void Expand()
    {
        foreach (var item in currentIntelligence.Concat(historyIntelligence)) item.Expand();
    }
}
