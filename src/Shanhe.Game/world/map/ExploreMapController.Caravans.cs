namespace Shanhe.Game.World.Maps;

// The caravans: every one walks each idle frame, and those in scope have a figure that follows it.
public sealed partial class ExploreMapController
{
    /// <summary>The figures of the caravans, by caravan id.</summary>
    [NotCloned] public OrderedDictionary<string, CaravanControl> caravans = [];

    private static OrderedDictionary<string, Caravan> SavedCaravans => Grid.map.mapSaveData.caravans;

    /// <summary>Walks every caravan of the map, seen or not, and keeps the figures in step.</summary>
    public void UpdateCaravans()
    {
        DestroyCaravans();
        foreach (var caravan in SavedCaravans.Values.Reverse().ToList()) CaravanControl.UpdateAI(caravan);
        CreateCaravans();
    }

    /// <summary>Takes away the figures of caravans that have left the map.</summary>
    public void DestroyCaravans()
    {
        for (var i = caravans.Count - 1; i >= 0; i--)
        {
            var (id, control) = caravans.GetAt(i);
            if (SavedCaravans.ContainsKey(id)) continue;
            control.Owner.Destroy();
            caravans.RemoveAt(i);
        }
    }

    /// <summary>Gives a figure to each caravan in scope and takes it from each out of it.</summary>
    public void CreateCaravans()
    {
        foreach (var caravan in SavedCaravans.Values.Reverse().ToList())
        {
            var control = caravans.GetValueOrDefault(caravan.id);
            if (caravan.inScreen)
            {
                if (control is null && exploreMapViewManager?.CreateCaravan(caravan) is { } made) caravans[caravan.id] = control = made;
                control?.UpdateView();
            }
            else if (control is not null)
            {
                control.Owner.Destroy();
                caravans.Remove(caravan.id);
            }
        }
    }

    /// <summary>Takes away a caravan's figure by the caravan's id; a caravan still in scope gets a new one.</summary>
    public void DestoryCaravan(string id)
    {
        if (caravans.Remove(id, out var control)) control.Owner.IfAlive()?.Destroy();
    }

    public void RemoveCaravanMes(string id) => DestoryCaravan(id);

    private void PauseCaravans()
    {
        foreach (var control in caravans.Values) control.StopUpdateTime();
    }
}
