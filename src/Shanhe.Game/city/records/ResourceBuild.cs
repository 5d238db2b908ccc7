namespace Shanhe.Game.Cities.Records;

/// <summary>A resource spot that supplies a city's market.</summary>
public sealed class ResourceBuild
{
    /// <summary>The quality of the items that it yields.</summary>
    public int lv;

    public SpotConf spotConf = null!;

    /// <summary>A blank, for a saved game to fill.</summary>
    public ResourceBuild() { }

    public ResourceBuild(SpotConf spot) => (lv, spotConf) = (1, spot);

    public void Init(string id) => spotConf = Saved.Link(SpotConf.GetSpotConf(id), id);

    /// <summary>The second types of the items that it yields.</summary>
    public List<string> GetProduct() => spotConf.itemtype ?? [];

    /// <summary>The ids of the items that it yields.</summary>
    public IEnumerable<string> GetYield() =>
        from sectype in GetProduct()
        from item in ItemConf.GetItemConfsByQuality($"{lv}")
        where item.sectype == sectype
        select item.id;
}
