/*
 * Holds a relic site's saved state and links it to its table record by id, both when made and
 * after a load.
 */
namespace Shanhe.Game.State.Maps;

/// <summary>A relic site (遗迹).</summary>
public sealed class YiJi
{
    public string id = "";
    [NotSaved] public YijiSpotConf conf = null!;
    public bool isCanShow;
    public bool isOpen;

    public YiJi() { }

    public YiJi(string id, bool shown)
    {
        this.id = id;
        Expand();
        SetShowState(shown);
    }

    public void SetShowState(bool shown)
    {
        isCanShow = shown;
        // Hiding sends no message.
        if (shown) Grid.Announce(MapMessages.CreateYiJi, this);
    }

    public void Expand() => conf = Saved.Link(YijiSpotConf.GetYijiSpotConf(id), id);
}
