using static Shanhe.Game.State.Saves.SavedRangeAttribute;

namespace Shanhe.Game.World.Caravans;

/// <summary>A merchant train that walks to another city, trades and rests there, and walks home.</summary>
public sealed class Caravan
{
    private const int Outward = 1, Homeward = -1;

    [NotSaved] public CaravanConf conf = null!;
    public string id = "";
    public MaterialBag bag = new();
    public int coin;

    /// <summary>The point of the path that it is walking to.</summary>
    public int pathIndexCounter = 1;

    /// <summary>What is added to that index at each point.</summary>
    [SavedRange(Homeward, Outward)] public int pathDirectionId = Outward;

    [SavedRange(-WorldEdge, WorldEdge)] public float x;
    [SavedRange(-WorldEdge, WorldEdge)] public float y;
    public bool inScreen;
    public PlayerState state;

    /// <summary>Seconds of rest left.</summary>
    public float stayInCityCounter;

    public Orientation orientation;

    /// <summary>Unused, but a part of the save format.</summary>
    public float lastTimeFarme;

    /// <summary>Set when it has come home.</summary>
    public bool isDestory;

    private List<Vector3>? path;

    public Caravan() { }

    /// <summary>A caravan stocked in its start city. Ask <see cref="CanTravel"/> before putting it on the map.</summary>
    public Caravan(string caravanID)
    {
        id = caravanID;
        conf = Saved.Link(CaravanConf.GetCaravanConf(id), id);
        coin = conf.money;
        if (!CanTravel())
        {
            DebugLog.LogError($"Caravan {id} has no road to take.");
            return;
        }

        (x, y) = (GetPath()[0].X, GetPath()[0].Y);
        RefreshGoods(conf.startCity);
    }

    /// <summary>Links a loaded caravan to its record; one that stands nowhere on its road refuses the save.</summary>
    public void Expand()
    {
        conf = Saved.Link(CaravanConf.GetCaravanConf(id), id);
        bag.Expand();
        if (pathIndexCounter < 0 || pathIndexCounter >= GetPath().Count)
            throw new InvalidDataException($"The caravan \"{id}\" walks to point {pathIndexCounter} of a road of {GetPath().Count}.");
    }

    /// <summary>Whether it has a point to stand on and one to walk to.</summary>
    public bool CanTravel() => GetPath().Count >= 2;

    public List<Vector3> GetPath() => path ??= FindPath();

    public void SetPath() => GetPath();

    /// <summary>Takes on goods picked at random from a city's market.</summary>
    public void RefreshGoods(string cityID)
    {
        if (Grid.userData.GetMapSaveData(Global.DefaultMapID).GetCity(cityID)?.GetMarketGoods() is not { Count: > 0 } goods)
        {
            DebugLog.LogError("GetMarketGoods   --- Error");
            return;
        }

        for (var i = 0; i < conf.product; i++) bag.Add(goods[MathUtil.RandInt(0, goods.Count)], 1);
    }

    public void ArriveDestination()
    {
        state = PlayerState.REST;
        pathDirectionId = Homeward;
        stayInCityCounter = Global.CaravanRest * Global.Config.dateSecond;
        SellGoods();
        BuyGoods();
    }

    /// <summary>Is paid for its load, but keeps it.</summary>
    public void SellGoods() => Trade((goods, city) => goods.GetSellPrice(city));

    /// <summary>Takes on more goods, then pays for the whole load as far as its coins go.</summary>
    public void BuyGoods()
    {
        RefreshGoods(conf.destination);
        Trade((goods, city) => -goods.GetBuyPrice(city));
    }

    private void Trade(Func<BaseGoods, City, int> gainEach)
    {
        if (Grid.map.mapSaveData.GetCity(conf.destination) is not { } city) return;
        coin = Math.Max(0, coin + bag.materials.OfType<BaseGoods>().Sum(goods => gainEach(goods, city) * goods.num));
    }

    private List<Vector3> FindPath()
    {
        var route = CaravanRoute.Find(conf.startCity, conf.destination);
        if (!route.Arrives) DebugLog.LogError("无法到达的目的地");
        return route.Points;
    }
}
