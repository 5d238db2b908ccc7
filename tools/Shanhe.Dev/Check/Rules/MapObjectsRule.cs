/*
 * Tests that the templates of one asset pack have the shape the map relies on. Check opens the
 * pack, takes pairs of name and kind from Needed, instantiates each template and logs what Faults
 * finds before it destroys the instance. Needed draws its names from the map layout, the
 * ResourceSpot table and a fixed list. Faults tests the tags of the whole tree, then hands cities
 * and sites to the test for their shape. A missing or faulty template is logged and the loop goes
 * on to the next.
 */
namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// Each thing that the map shows has its template in the pack "explore", shaped as the map meets it: a city stops the
/// player with a solid on its root and answers taps on a ground within it; what the player walks up to feels him with a
/// sensor ring on a child of its own, on a layer that taps reach.
/// </summary>
public sealed class MapObjectsRule : ContentRule
{
    private const string Info = "info", IsNew = "IsNew";
    private static readonly string[] Sites = ["Yiji", "13001", "17951", "caravan"];

    private static Pack? pack;

    public override void Check()
    {
        pack = Stage.Assets.OpenPack(Packs.Explore);
        if (pack is null)
        {
            Log.Error($"There is no pack \"{Packs.Explore}\".");
            return;
        }

        foreach (var (name, kind) in Needed().Distinct())
        {
            if (pack.Load<Template>(name) is not { } template)
            {
                Log.Error($"{Packs.Explore}: the map shows \"{name}\", which has no template");
                continue;
            }

            var thing = template.Instantiate();
            // Faults works lazily, one step for each turn of this loop, so the instance must live
            // until the loop ends.
            foreach (var fault in Faults(thing, kind)) Log.Error($"{Packs.Explore}/{name}: {fault}");
            thing.Destroy();
        }
    }

    /// <summary>The templates that the layout and the fixed objects ask for; the land's and prefectures' are generated.</summary>
    private static IEnumerable<(string Name, BuildType Kind)> Needed()
    {
        var layout = MapBaseConf.Get(Global.DefaultMapID);
        foreach (var item in layout.GroundLayerData.Values.SelectMany(bucket => bucket))
        {
            var kind = ExploreMapController.GetBuildType(item.name);
            // The first group has a template for each item's own name, while YiJi and RandEvent
            // items share one for each kind. A resource's template is named by its row's content;
            // a null name asks for nothing.
            var name = kind switch
            {
                BuildType.City or BuildType.Mountain or BuildType.Tree or BuildType.Sky or BuildType.Landmark => item.name,
                BuildType.YiJi => "Yiji",
                BuildType.RandEvent => "13001",
                BuildType.Resource => Table("ResourceSpot")[item.name]["content"].OptionalText(),
                _ => null,
            };
            // A null kind falls to the default arm and gets no name, so kind has a value wherever
            // name does.
            if (name is not null) yield return (name, kind!.Value);
        }

        foreach (var site in Sites) yield return (site, BuildType.PrefectureContPoint);
    }

    private static IEnumerable<string> Faults(SceneObject thing, BuildType kind)
    {
        foreach (var node in thing.SelfAndDescendants().Where(node => !ExploreTags.IsLegal(node.Tag)))
            yield return $"{node.Path}: the tag \"{node.Tag}\" is not one of the map's";

        var faults = kind switch
        {
            BuildType.City => CityFaults(thing),
            BuildType.YiJi or BuildType.RandEvent or BuildType.PrefectureContPoint => SiteFaults(thing),
            BuildType.Landmark => SiteFaults(thing).Append(thing.Find(IsNew) is null ? $"has no child \"{IsNew}\"" : null),
            _ => [],
        };
        foreach (var fault in faults.OfType<string>()) yield return fault;
    }

    private static IEnumerable<string?> CityFaults(SceneObject city)
    {
        if (city.Get<CityControl>() is null) yield return "has no CityControl";
        if (city.Find(Info) is null) yield return $"has no child \"{Info}\" for its label";
        if (IsTapped(city)) yield return "its root lies on a layer that taps reach, so a tap would find its walls";
        var solid = city.Components.OfType<Collider>().FirstOrDefault(collider => !collider.IsSensor);
        if (solid is null) yield return "has no solid on its root to stop the player at its walls";
        var ground = city.Children.Select(child => child.Get<PolygonCollider>())
            .FirstOrDefault(polygon => polygon is { IsSensor: true } && IsTapped(polygon.Owner));
        if (ground is null)
        {
            yield return "has no sensor outline on a child of the layer \"Building\" for taps";
            yield break;
        }

        // Each corner is moved by the city's position first: for a city at (10, 5), the corner (1,
        // 2) is tested at (11, 7).
        if (solid is not null && ground.Points.Any(corner => !solid.Contains(city.Position.XY() + corner)))
            yield return "its tap outline reaches past its solid, so a player could stop there and never meet the city";
    }

    private static IEnumerable<string?> SiteFaults(SceneObject site)
    {
        // Inactive children count too, and only the first circle found is judged, so a wrong
        // circle that comes before the right ring fails the site.
        var ring = site.GetInChildren<CircleCollider>(includeInactive: true);
        if (ring is null || !ring.IsSensor || ring.Owner.Parent != site || !IsTapped(ring.Owner))
            yield return "its first circle must be a sensor on a child of its own, on a layer that taps reach";
    }

    /// <summary>
    /// The mask has one bit for each layer: layer 3 is tested as 1 &lt;&lt; 3, which is 8.
    /// </summary>
    private static bool IsTapped(SceneObject node) => (MapLayers.TapMask & (1 << node.Layer)) != 0;
}
