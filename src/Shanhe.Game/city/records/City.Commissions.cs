namespace Shanhe.Game.Cities.Records;

public sealed partial class City
{
    private const int MaxOffers = 3;

    /// <summary>The tavern's offers, which stand until one of them is accepted.</summary>
    public List<PubStory> GetCityPubSoty() => pubStorys ??= RefreshCityPubSoty();

    public void ResetPubStory() => pubStorys = null;

    /// <summary>Draws new offers, no two of the same commission.</summary>
    public List<PubStory> RefreshCityPubSoty()
    {
        var candidates = PubStoryConf.GetAllPubStoryConfs().Values.Where(IsOfferedHere).ToList();
        List<PubStory> offers = [];
        while (offers.Count < MaxOffers && PickOne(candidates) is { } commission)
        {
            candidates.Remove(commission);
            if (RefreshPubTaskByType(commission) is { } offer) offers.Add(offer);
        }

        return offers;
    }

    /// <summary>An offer of this commission, or null if no target can be found for it.</summary>
    public PubStory? RefreshPubTaskByType(PubStoryConf conf) => conf.taskType switch
    {
        PubTaskType.Escort => OfferEscort(conf),
        PubTaskType.Battle => PickOne(conf.enemy) is { } enemy ? new(conf.id, id, enemy, null) : null,
        PubTaskType.Transport => OfferTransport(conf),
        _ => null,
    };

    /// <summary>The open cities of a state, if asked without one city, or only those that have a building.</summary>
    public static List<CityConf> GetStateAllCity(string? state, string? cityID, string? buildID) =>
    [
        .. GetAllCityInState(state)
            .Where(city => city.open && city.id != cityID && (buildID is null || city.building?.Contains(buildID) == true)),
    ];

    public static List<CityConf> GetAllCityInState(string? state) =>
        [.. CityConf.GetAllCityConfs().Values.Where(city => city.stateConf?.id == state)];

    private bool IsOfferedHere(PubStoryConf commission) => commission.state is { } states
        ? conf.stateConf is { } state && states.Contains(state.id)
        : commission.prefecture?.Contains(conf.prefecture) ?? true;

    /// <summary>The way leads to a keeper in another city of the state.</summary>
    private PubStory? OfferEscort(PubStoryConf commission)
    {
        DebugLog.Log("护送谋士========" + id);
        if (PickOne(GetStateAllCity(conf.stateConf?.id, id, null)) is not { } destination) return null;
        if (PickOne(destination.building) is not { } buildID) return null;

        return FindBuilding(buildID)?.npc is { } keeper ? new(commission.id, id, keeper, destination.id) : null;
    }

    /// <summary>The goods are on sale somewhere in the state, perhaps here, and are handed in here.</summary>
    private PubStory? OfferTransport(PubStoryConf commission)
    {
        if (PickOne(GetStateAllCity(conf.stateConf?.id, null, null)) is not { } source) return null;

        return PickOne(Grid.map.mapSaveData.GetCity(source.id)?.GetMarketGoods()) is { } itemID
            ? new(commission.id, id, itemID, id)
            : null;
    }

    private static T? PickOne<T>(List<T>? choices) where T : class =>
        choices is { Count: > 0 } ? choices[MathUtil.RandInt(0, choices.Count)] : null;
}
