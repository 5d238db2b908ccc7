namespace Shanhe.Dev.Check.Rules;

/// <summary>The map has a place for all that the tables put on it, and roads that bring each caravan to its goal.</summary>
public sealed class MapLayoutRule : ContentRule
{
    // A commission, a festival and a disaster can each want one at the same time.
    private const int LeastTaskPoints = 3;
    private const string NotOnMap = "is not on the map";

    private static MapBaseConf Layout => MapBaseConf.Get(Global.DefaultMapID);

    private static TableNode LayoutFile => Table(MapBaseConf.Folder + Global.DefaultMapID);

    public override void Check()
    {
        CheckPlaces();
        CheckPrefectures();
        CheckFiguresClear();
        CheckRoads();
    }

    private static void CheckPlaces()
    {
        foreach (var table in new[] { "City", "Prefecture", "ResourceSpot", "YijiSpot" })
        {
            Keys(table).Must(id => Layout.GetGroundItemData(id.Text()) is not null, NotOnMap);
        }

        Fields("WorldNPC", "spot", "site").Must(
            point => Layout.enemyPoints.ContainsKey(point.Text()) || Layout.prefectureContPoints.ContainsKey(point.Text()),
            NotOnMap);

        var items = These(LayoutFile["itemsData"].Where((_, index) => index % 3 == 0));
        items.Where(id => Is(BuildType.City, id.Text())).ReferTo("City");
        items.Where(id => Is(BuildType.Prefecture, id.Text())).ReferTo("Prefecture");
        items.Where(id => Is(BuildType.YiJi, id.Text())).ReferTo("YijiSpot");

        var points = These(LayoutFile["points"].Select(point => point.KeyAsValue()));
        points.Where(name => Is(BuildType.Resource, name.Text())).ReferTo("ResourceSpot");
        points.Where(name => Is(BuildType.RandEvent, name.Text())).Item(0, '_').ReferTo("City");
    }

    private static void CheckPrefectures()
    {
        foreach (var prefecture in Table("Prefecture"))
        {
            DemandPoints(prefecture, BuildType.PrefectureContPoint, prefecture["content"].Pairs().Sum(pair => pair.Value.Int()));
            DemandPoints(prefecture, BuildType.TaskPoint, LeastTaskPoints);
        }
    }

    /// <summary>
    /// A figure who offers no fight, a story's above all, stands clear of the points where a prefecture puts its camps,
    /// bands and refugees: a band on his spot, or in sight of it, would catch every party that comes to him, and catch it
    /// again as it walks away from a battle fought there.
    /// </summary>
    private static void CheckFiguresClear()
    {
        var figures = Table("WorldNPC").ToList();
        var widestSight = figures.Where(figure => figure["combatId"].Exists).Max(figure => figure["vision"].Number());
        foreach (var figure in figures.Where(figure => !figure["combatId"].Exists && Layout.enemyPoints.ContainsKey(figure["spot"].Text())))
        {
            var at = Layout.enemyPoints[figure["spot"].Text()];
            foreach (var point in Layout.prefectureContPoints.Where(point => Vector2.Distance(point.Value, at) < widestSight).Select(point => point.Key))
                figure["spot"].Report($"lies within {widestSight} of the prefecture's point {point}, where a band that sees that far may stand");
        }
    }

    private static void DemandPoints(TableNode prefecture, BuildType kind, int least)
    {
        var count = LayoutFile["points"].Keys.Count(name => name.Contains(prefecture.Key) && Is(kind, name));
        if (count < least) prefecture.Report($"has {count} of the {least} points of kind {kind} that it needs");
    }

    private static void CheckRoads()
    {
        foreach (var city in LayoutFile["waysData"])
        {
            foreach (var road in city.Where(road => !JoinsItsCities(city.Key, road.Key)))
            {
                road.Report("should run from the one city's position to the other's");
            }
        }

        foreach (var caravan in Table("Caravan"))
        {
            These(caravan["destination"]).Must(
                goal => CaravanRoute.Find(caravan["startCity"].Text(), goal.Text()).Arrives,
                "is not reached by always taking the road that points most at it");
        }
    }

    private static bool JoinsItsCities(string from, string to) =>
        Layout.AllWaysInfoJson[from][to] is [var first, .., var last]
        && (first, last) == (Layout.GetCityPosition(from), Layout.GetCityPosition(to));

    private static bool Is(BuildType kind, string name) => ExploreMapController.GetBuildType(name) == kind;
}
