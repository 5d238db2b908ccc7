namespace Shanhe.Game.Cities.Records;

/// <summary>A character who is visiting a city.</summary>
public sealed class BuildHero
{
    public BuildHeroConf conf = null!;
    public string id = "";

    /// <summary>The days left. Without <see cref="hasExitTime"/> he stays for good.</summary>
    public float time;
    public bool hasExitTime;

    /// <summary>Null until the player first asks to trade; empty if he then refused.</summary>
    public Shop? shop;
    public bool IsCanTransaction;

    /// <summary>A blank, for a saved game to fill.</summary>
    public BuildHero() { }

    public BuildHero(string id, int day)
    {
        this.id = id;
        if (day > 0) SetTime(day);
        conf = BuildHeroConf.GetBuildHeroConf(id) ?? new();
    }

    public void SetTime(float time) => (this.time, hasExitTime) = (time, true);

    public void TimeLapse()
    {
        if (hasExitTime) time--;
    }

    public void Expand()
    {
        conf = Saved.Link(BuildHeroConf.GetBuildHeroConf(id), id);
        shop?.Expand();
    }

    /// <summary>Decides, once for his whole stay, whether he trades. The city's friendliness gives the chance.</summary>
    public void SetTransactionState(City city)
    {
        if (shop is not null) return;

        var roll = MathUtil.RandInt(0, 100);
        shop = new();
        if (city.GetCityFriendlyConf() is not { num: > 0 } level || roll >= level.deal) return;

        IsCanTransaction = true;
        InitBag(city);
    }

    public void InitBag(City city)
    {
        if (city.GetCityFriendlyConf() is not { } level) return;

        shop ??= new();
        shop.materialBag = DropConf.GetDropGoods(level.num, level.pool, city, GoodsResource.Shop);
    }
}
