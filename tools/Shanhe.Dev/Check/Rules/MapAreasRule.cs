namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// The pieces of ground and the prefectures in the pack "explore", as the player meets them: ground that slows him must
/// carry a tag, or the slowdown would never end; bridges, rough ground and prefectures only feel him, and a river has
/// banks to hold him.
/// </summary>
public sealed class MapAreasRule : ContentRule
{
    public override void Check()
    {
        if (Stage.Assets.OpenPack(Packs.Explore) is not { } pack)
        {
            Log.Error($"There is no pack \"{Packs.Explore}\".");
            return;
        }

        foreach (var template in pack.LoadAll<Template>().Where(IsArea))
        {
            var area = template.Instantiate();
            foreach (var fault in Faults(area)) Log.Error($"{Packs.Explore}/{template.Name}: {fault}");
            area.Destroy();
        }
    }

    // Only numbers name pieces of ground and prefectures; the classifier would take any other name for a fault.
    private static bool IsArea(Template template) =>
        int.TryParse(template.Name, out _)
        && ExploreMapController.GetBuildType(template.Name) is BuildType.Land or BuildType.Prefecture;

    private static IEnumerable<string> Faults(SceneObject area)
    {
        foreach (var node in area.SelfAndDescendants())
        {
            if (!ExploreTags.IsLegal(node.Tag)) yield return $"{node.Path}: the tag \"{node.Tag}\" is not one of the map's";
            if (node.Get<SetFrictionController>() is not null)
            {
                if (node.Tag == "") yield return $"{node.Path}: slows the player but has no tag, so the slowdown would never end";
                if (HasSolid(node)) yield return $"{node.Path}: slows the player, so it should only feel him";
            }

            if (node.Get<BridgeController>() is not null && (HasSolid(node) || !node.Components.OfType<Collider>().Any()))
                yield return $"{node.Path}: a bridge should feel who is on it, with sensors only";
            if (node.Get<MapRiverController>() is not null
                && !node.AllInChildren<PolygonCollider>(includeInactive: true).Any(bank => !bank.IsSensor))
                yield return $"{node.Path}: a river has no solid banks";
        }

        if (area.Get<PrefectureControl>() is not null && !area.Components.OfType<PolygonCollider>().Any(ground => ground.IsSensor))
            yield return "a prefecture needs sensor outlines on its root, which the player walks onto";
    }

    private static bool HasSolid(SceneObject node) => node.Components.OfType<Collider>().Any(collider => !collider.IsSensor);
}
