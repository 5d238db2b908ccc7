namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// The figures that stand on the world map can be seen, tapped and met. A troop's figure there has a body that stops
/// others, and its first circle is its vision: a sensor on its own child "maxDistance", on a layer that taps reach, which
/// the map sizes by the character's record. A camp is met by the tag that its template ships with, since nothing sets it.
/// </summary>
public sealed class MapFigureShapesRule : ContentRule
{
    private const string Vision = "maxDistance", Figure = "anim", Camp = "17951";

    public override void Check()
    {
        var pack = Stage.Assets.OpenPack(Packs.ExploreEnemy);
        foreach (var model in Field("SoldierType", "model").Values.Select(model => model.Text()).Distinct())
        {
            if (pack?.Load<Template>(model) is not { } template) continue; // the figures' rule names what is missing
            var figure = template.Instantiate();
            foreach (var fault in TroopFaults(figure)) Log.Error($"{Packs.ExploreEnemy}/{model}: {fault}");
            figure.Destroy();
        }

        if (Stage.Assets.OpenPack(Packs.Explore)?.Load<Template>(Camp) is not { } camp) return; // named by the map's objects' rule
        var shown = camp.Instantiate();
        if (CampFault(shown) is { } campFault) Log.Error($"{Packs.Explore}/{Camp}: {campFault}");
        shown.Destroy();
    }

    private static IEnumerable<string> TroopFaults(SceneObject figure)
    {
        var vision = figure.GetInChildren<CircleCollider>(includeInactive: true);
        if (vision is null || !vision.IsSensor || vision.Owner.Parent != figure || vision.Owner.Name != Vision || !IsTapped(vision.Owner))
            yield return $"its first circle must be a sensor on its child \"{Vision}\", on a layer that taps reach";
        if (!figure.Components.OfType<Collider>().Any(collider => !collider.IsSensor))
            yield return "has no solid body on its root";
        if (figure.Find(Figure) is null) yield return $"has no child \"{Figure}\" that shows the figure";
    }

    private static string? CampFault(SceneObject camp)
    {
        var ring = camp.GetInChildren<CircleCollider>(includeInactive: true);
        return ring is not null && ExploreTags.Of(ring.Owner) == ExploreTag.militaryCamp
            ? null
            : $"the owner of its first circle must be tagged \"{ExploreTag.militaryCamp}\", or the player never meets the camp";
    }

    private static bool IsTapped(SceneObject node) => (MapLayers.TapMask & (1 << node.Layer)) != 0;
}
