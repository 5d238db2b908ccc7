namespace Shanhe.Game.World.Maps;

// The figure of a caravan, from the pack's one template for all of them.
public sealed partial class ExploreMapViewManager
{
    private const string CaravanTemplate = "caravan";

    public CaravanControl? CreateCaravan(Caravan caravan)
    {
        if (Packs.Template(Packs.Explore, CaravanTemplate)?.Instantiate(GetItemParent(BuildType.Caravan)) is not { } figure)
        {
            if (missing.Add(CaravanTemplate)) DebugLog.LogError($"The pack \"{Packs.Explore}\" has no template \"{CaravanTemplate}\".");
            return null;
        }

        var control = figure.GetOrAdd<CaravanControl>();
        control.Init(caravan);
        return control;
    }
}
