using Shanhe.Dev.Map;
using Shanhe.Engine.Rendering;

namespace Shanhe.Dev.Playthrough;

/// <summary>
/// Takes the player to where the main story goes on, by clicks: out of the building and the city he is in, along a way
/// over the map, through the gate of the right city, into the right building, up to the right figure.
/// </summary>
internal sealed class StoryWalk(StoryGame game, MapRoute route)
{
    private readonly MenuPages menu = new(game);

    private const string Enter = "Btn_Confirm", WalkOn = "Btn_Cancel", LeaveCity = "出城", BuildingExit = "Btn_Exit", TakeLeave = "告辞";

    /// <summary>How far ahead on the way a tap goes, so that it falls within the screen.</summary>
    private const float Reach = 2.5f;

    /// <summary>How near a figure the walker goes before he taps him.</summary>
    private const float NearFigure = 1.5f;

    private List<Vector2>? way;
    private Vector2 lastPosition;
    private int stillSteps;

    /// <summary>Why the latest step could not be taken, for a report of where the playthrough is stuck.</summary>
    public string? Trouble { get; private set; }

    private static ExploreSceneManager Map => Grid.exploreSceneManager!;

    private static ExplorePlayerController Walker => Map.playerMoveController!;

    /// <returns>Whether it did anything.</returns>
    public bool Go(BaseTaskConf step)
    {
        Trouble = null;
        if (step.type == BaseTaskConf.PageTrigger) return ToPage(step.pageID);
        if (MenuPages.Open is not null) return menu.Leave();
        var city = Map.cityManager?.GetCityID();
        if (AnsweredGate(step.cityID)) return true;

        if (Map.exploreState == ExploreState.City) return InCity(step, city);
        if (Map.exploreState != ExploreState.Idle || Walker.STATE is not (PlayerState.IDLE or PlayerState.MOVE)) return Held();
        return step.type switch
        {
            BaseTaskConf.CityTrigger or BaseTaskConf.BuildingTrigger => WalkTo(CityAt(step.cityID), MapReach.CityReach, null, step.cityID),
            BaseTaskConf.WorldNpcTrigger => ToFigure(step.npcID),
            _ => Fail($"the step's trigger \"{step.type}\" is not one the walker knows"),
        };
    }

    /// <summary>Into a city off the story's way, as a player goes for what he needs; false once he is in it.</summary>
    public bool ToCity(string cityID)
    {
        Trouble = null;
        if (MenuPages.Open is not null) return menu.Leave();
        if (AnsweredGate(cityID)) return true;

        if (Map.exploreState == ExploreState.City)
        {
            if (Map.cityManager?.GetCityID() == cityID) return false;
            if (Map.uiManager?.buildingUI is not null) return LeaveBuilding();
            if (!game.CanClick(LeaveCity)) return Fail($"the city {Map.cityManager?.GetCityID()} shows no way out");
            game.Click(LeaveCity);
            Forget();
            return true;
        }

        if (Map.exploreState != ExploreState.Idle || Walker.STATE is not (PlayerState.IDLE or PlayerState.MOVE)) return Held();
        return WalkTo(CityAt(cityID), MapReach.CityReach, null, cityID);
    }

    /// <summary>The question at a gate that his steps touched: into the city he makes for, and past any other.</summary>
    private bool AnsweredGate(string? wanted)
    {
        if (!game.CanClick(Enter) || Map.uiManager?.enterCityUI is not { cityControl.city.id: var gate }) return false;
        game.Click(gate == wanted ? Enter : WalkOn);
        return true;
    }

    private bool ToPage(string? page)
    {
        if (MenuPages.Open is null && Map.uiManager?.buildingUI is not null) return LeaveBuilding();

        if (menu.Turn(page, out var clicked) is { } why) return Fail(why);
        return clicked;
    }

    /// <summary>Forgets the way, as after a battle or a load.</summary>
    public void Forget() => (way, figureTaps) = (null, 0);

    private bool InCity(BaseTaskConf step, string? city)
    {
        var inBuilding = Map.uiManager?.buildingUI is not null;
        if (step.type == BaseTaskConf.BuildingTrigger && city == step.cityID && !inBuilding)
        {
            if (Door(step.buildID) is not { } door) return Fail($"the city {city} shows no button of the building {step.buildID}");
            game.Click(door);
            return true;
        }

        if (inBuilding) return LeaveBuilding();

        if (!game.CanClick(LeaveCity)) return Fail($"the city {city} shows no way out");
        game.Click(LeaveCity);
        Forget();
        return true;
    }

    /// <summary>The button of a building on the city's street, if it can be clicked.</summary>
    public static SceneObject? Door(string? buildID) =>
        Stage.Scenes.AllActive().Select(each => each.Get<BuildItemUI>())
            .FirstOrDefault(item => item is not null && item.buildID == buildID && item.Owner.Get<Button>() is not null
                && Aim.Obstacle(item.Owner, out _) is null)?.Owner;

    private bool LeaveBuilding()
    {
        // A visitor's seat in a tavern offers a farewell of his own, which does not lead out of the building.
        if (game.CanClick(BuildingExit)) game.Click(BuildingExit);
        else if (game.CanClick(TakeLeave)) game.Click(TakeLeave);
        else return Fail("the building shows no way out");
        return true;
    }

    /// <summary>
    /// Towards the nearest figure of the map who would fight, or camp, and a tap on him once near; false when none is
    /// about.
    /// </summary>
    public bool ToFighter()
    {
        if (AnsweredGate(null)) return true;
        if (Walker.STATE is not (PlayerState.IDLE or PlayerState.MOVE)) return false;
        var here = Walker.Owner.Position.XY();
        var fighter = Map.mapController?.enemys.Values
            .Where(figure => figure.enemyHero.enemyType == EnemyType.Map && figure.GetCombatID() is not null)
            .MinBy(figure => Vector2.Distance(figure.Owner.Position.XY(), here));
        var camp = Stage.Scenes.AllActive().Select(each => each.Get<MilitaryCampControl>())
            .OfType<MilitaryCampControl>().Where(each => each.GetCombatID() is not null && campTaps.GetValueOrDefault(each) < TapsOnCamp)
            .MinBy(each => Vector2.Distance(each.Owner.Position.XY(), here));
        if (camp is not null && (fighter is null || Vector2.Distance(camp.Owner.Position.XY(), here) < Vector2.Distance(fighter.Owner.Position.XY(), here)))
            return ToCamp(camp, here);
        if (fighter is null) return false;
        var at = fighter.Owner.Position.XY();
        if (Vector2.Distance(at, here) > NearFigure) return WalkTo(at, NearFigure / 2, fighter) || Trouble is null;
        game.ClickAt(Camera.Main!.WorldToScreen(at.WithZ())).Wait(0.3f);
        return true;
    }

    /// <summary>
    /// Taps on each camp sought: its talk offers the attack, which the answers take while the party is fit; one whose
    /// talk does not come, or was left, is sought no more.
    /// </summary>
    private readonly Dictionary<MilitaryCampControl, int> campTaps = [];
    private const int TapsOnCamp = 3;

    private bool ToCamp(MilitaryCampControl camp, Vector2 here)
    {
        var at = camp.Owner.Position.XY();
        if (Vector2.Distance(at, here) > NearFigure) return WalkTo(at, NearFigure / 2, null) || Trouble is null;
        campTaps[camp] = campTaps.GetValueOrDefault(camp) + 1;
        game.ClickAt(Camera.Main!.WorldToScreen(at.WithZ())).Wait(0.3f);
        return true;
    }

    private bool ToFigure(string? npcID)
    {
        var figure = Map.mapController?.enemys.Values.FirstOrDefault(each => each.enemyHero.id == npcID);
        var spot = Grid.map.mapSaveData.GetEnemyByNpcID(npcID);
        if (figure is null && spot is null) return Fail($"the world character {npcID} is not on the map");
        var at = figure?.Owner.Position.XY() ?? SpotConf.GetBirthPoint(spot!.spot);
        var here = Walker.Owner.Position.XY();
        var away = here + (here == at ? Vector2.UnitX : Vector2.Normalize(here - at)) * StepBack;

        // Brought back from a battle beside him, the walker stands in a reach that the map does not count: taps on
        // him meet nothing until he has walked out of it and back.
        if (steppingBack && Vector2.Distance(at, here) < StepBack) return WalkTo(away, MapReach.SiteReach, null) || Trouble is null;
        steppingBack = false;
        if (Vector2.Distance(at, here) > NearFigure) return WalkTo(at, NearFigure / 2, figure);
        if (++figureTaps > TapsBeforeStepBack) (figureTaps, steppingBack) = (0, true);
        game.ClickAt(Camera.Main!.WorldToScreen(at.WithZ())).Wait(0.3f);
        return true;
    }

    /// <summary>Taps on a figure in reach that met nothing, after which the walker steps back so far and comes again.</summary>
    private const int TapsBeforeStepBack = 5;
    private const float StepBack = 2.5f;
    private int figureTaps;
    private bool steppingBack;

    private static Vector2 CityAt(string? cityID) => Grid.map.mapBaseConf!.GetCityPosition(cityID ?? "").XY();

    /// <summary>A tap on the next stretch of the way, once the last one has been walked or has stopped him.</summary>
    private bool WalkTo(Vector2 target, float within, PatrolEnemyController? figure, string? city = null)
    {
        var here = Walker.Owner.Position.XY();
        stillSteps = Vector2.Distance(here, lastPosition) < 0.001f ? stillSteps + 1 : 0;
        lastPosition = here;
        if (Walker.STATE == PlayerState.MOVE && stillSteps < StillLimit) return false;

        var shunned = Shunned(here, target, figure);
        var shunning = string.Join(",", shunned.Select(circle => circle.Id));
        if (way is null || way.Count == 0 || Vector2.Distance(way[^1], target) > within + MapReach.CityReach || stillSteps >= StillLimit || shunning != shunnedOnWay)
        {
            // A way clear of them all may not be, and then he walks the plain one and takes his chance.
            way = route.Way(here, target, within, shunned.Select(circle => (circle.Centre, circle.Radius))) ?? route.Way(here, target, within);
            shunnedOnWay = shunning;
            stillSteps = 0;
            if (way is null) return Fail($"no way on foot leads from {here} to {target}{(figure is null ? "" : $", where {figure.enemyHero.id} stands")}");
        }

        while (way.Count > 1 && Vector2.Distance(way[0], here) < 0.3f) way.RemoveAt(0);
        var next = way.Count > 0 ? way[0] : target;
        var leg = next - here;
        var tap = leg.Length() > Reach ? here + Vector2.Normalize(leg) * Reach : next;
        // Steps aside are tried once on each side and then given up until he comes nearer the corner he makes for than
        // he has been: one into ground he cannot walk, one round a figure who stands at the corner itself, and one that
        // only leads back to where the last began, get him no nearer, and he walks on straight up to the figure.
        if (next != aimed) (aimed, nearest, asides) = (next, float.MaxValue, 0);
        if (Vector2.Distance(here, next) < nearest - Nearer) (nearest, asides) = (Vector2.Distance(here, next), 0);
        if (asides < MostAsides && Blocker(here, tap, figure) is { } blocker)
        {
            tap = Aside(here, tap, blocker, leftward: asides % 2 == 1);
            asides++;
        }
        else if (way.Count > 0 && tap == way[0]) way.RemoveAt(0);

        // Taps that leave him standing, caught between a figure and a wall or pressed against a wall that asked nothing,
        // turn further from the way at each try: out of the pocket backwards, as a player backs out of a corner.
        standing = Vector2.Distance(here, tappedFrom) < 0.001f ? standing + 1 : 0;
        tappedFrom = here;
        if (standing >= StuckSteps) tap = here + Turned(tap - here, standing - StuckSteps) * StepOut;
        // A tap that falls on a thing of the map, a camp, a landmark or another city, would go to it and meet it, and one on
        // a label or the screen's buttons would not walk at all: the walker taps short of it or beside it.
        var screen = TapPoints(here, tap).Where(point => Picked(point) is not { } thing || IsSought(thing, figure, city))
            .Select(point => Camera.Main!.WorldToScreen(point.WithZ())).FirstOrDefault(point => HitTest.Top(point) is null);
        if (screen == default) return Fail($"every tap from {here} towards {tap} falls on a thing of the map");
        game.ClickAt(screen);
        return true;
    }

    /// <summary>The figures that the way last walked keeps clear of, by their ids.</summary>
    private string shunnedOnWay = "";

    /// <summary>How far beyond a figure's sight the way keeps, for the walker's own circle and the figure's steps.</summary>
    private const float SightMargin = 0.6f;

    /// <summary>
    /// The figures that would fight whom a party short of fit heroes keeps clear of, as a player walks round a band that
    /// would catch him with men down: each one's sight, or the ground that a wanderer walks round his place, as a
    /// circle. One who already sees the walker, or whose circle holds the place he goes to, cannot be walked round.
    /// </summary>
    private static List<(string Id, Vector2 Centre, float Radius)> Shunned(Vector2 here, Vector2 target, PatrolEnemyController? sought)
    {
        if (PartyCare.IsFit()) return [];
        IEnumerable<PatrolEnemyController> figures = Map.mapController?.enemys.Values ?? (IEnumerable<PatrolEnemyController>)[];
        return [.. figures.Where(each => each != sought && each.GetCombatID() is not null)
            .Select(each => (Id: each.enemyHero.id, Centre: Ground(each), Sight: each.enemyHero.conf.vision + MapReach.WalkerRadius))
            .Select(circle => (circle.Id, circle.Centre, circle.Sight, Radius: MathF.Min(circle.Sight + SightMargin, Vector2.Distance(circle.Centre, here) - StepClear)))
            .Where(circle => circle.Radius > circle.Sight && Vector2.Distance(circle.Centre, target) > circle.Radius)
            .Select(circle => (circle.Id, circle.Centre, circle.Radius))
            .OrderBy(circle => circle.Id, StringComparer.Ordinal)];
    }

    /// <summary>
    /// How much of the ground between the walker and a figure's sight the way leaves him: one who has come nearer than
    /// the margin is still led round the sight itself, from where he stands.
    /// </summary>
    private const float StepClear = 0.15f;

    /// <summary>A figure of the map who walks out to his sight's edge from where he was placed and back.</summary>
    private const int Wanders = 2;

    /// <summary>Where a figure's reach is centred: a wanderer's starting point, anyone else where he stands.</summary>
    private static Vector2 Ground(PatrolEnemyController figure) =>
        figure.enemyHero.conf.action == Wanders && figure.moveController is { } walk ? walk.initialPosition.XY() : figure.Owner.Position.XY();

    /// <summary>The tap, then points nearer along the stretch, then beside it, for a walker whose tap would fall on something.</summary>
    private static IEnumerable<Vector2> TapPoints(Vector2 here, Vector2 tap)
    {
        foreach (var share in new[] { 1f, 0.5f, 0.25f }) yield return Vector2.Lerp(here, tap, share);
        var ahead = tap - here;
        var side = new Vector2(-ahead.Y, ahead.X);
        foreach (var turn in new[] { 0.5f, -0.5f, 1f, -1f, 2f, -2f }) yield return here + (ahead + side * turn) * 0.5f;
    }

    /// <summary>Taps in a row that have not moved him, after which he backs out of where he stands.</summary>
    private const int StuckSteps = 3;
    private int standing;
    private Vector2 tappedFrom;

    /// <summary>How far a tap that backs out goes.</summary>
    private const float StepOut = 1;

    /// <summary>A way turned from the way ahead, a right angle to either side first, then further back, by the try.</summary>
    private static Vector2 Turned(Vector2 ahead, int attempt)
    {
        var degrees = (attempt % 2 == 0 ? 1 : -1) * (90 + 45 * (attempt / 2 % 3));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var way = ahead.LengthSquared() > 0 ? Vector2.Normalize(ahead) : Vector2.UnitX;
        return new(way.X * cos - way.Y * sin, way.X * sin + way.Y * cos);
    }

    /// <summary>The thing of the map that a tap at a point would pick, as the game picks it.</summary>
    private static SceneObject? Picked(Vector2 point) => Collisions.At(point, MapLayers.TapMask)?.Owner.Parent;

    private static bool IsSought(SceneObject thing, PatrolEnemyController? figure, string? city) =>
        (figure is not null && thing.Get<PatrolEnemyController>() == figure) || (city is not null && thing.Get<CityControl>()?.city?.id == city);

    /// <summary>Steps aside in a row that have not moved him, after which he walks on straight.</summary>
    private const int MostAsides = 2;
    private int asides;

    /// <summary>The corner that the steps aside were counted for, and the nearest that the walker has come to it since.</summary>
    private Vector2 aimed;
    private float nearest;

    /// <summary>How much nearer the corner the walker must come for his steps aside to count afresh.</summary>
    private const float Nearer = 0.4f;

    /// <summary>How near the line of a stretch a figure of the map stands that the walker would bump into, and be stopped by his talk.</summary>
    private const float FigureBody = 0.8f;

    /// <summary>The nearest figure other than the one sought who stands in the way of the stretch.</summary>
    private static Vector2? Blocker(Vector2 here, Vector2 tap, PatrolEnemyController? sought) =>
        Map.mapController?.enemys.Values.Where(each => each != sought)
            .Select(each => each.Owner.Position.XY())
            .Where(at => DistanceToStretch(at, here, tap) < FigureBody)
            .OrderBy(at => Vector2.Distance(at, here))
            .Select(at => (Vector2?)at)
            .FirstOrDefault();

    /// <summary>A stretch that passes the figure: as long, turned away from him as a player steps round someone in a road.</summary>
    private static Vector2 Aside(Vector2 here, Vector2 tap, Vector2 blocker, bool leftward)
    {
        var ahead = Vector2.Normalize(tap - here);
        var side = new Vector2(-ahead.Y, ahead.X);
        if (Vector2.Dot(blocker - here, side) > 0 != leftward) side = -side;
        return here + Vector2.Normalize(ahead + side * 2) * FigureBody * 2;
    }

    private static float DistanceToStretch(Vector2 point, Vector2 from, Vector2 to)
    {
        var stretch = to - from;
        var along = stretch.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(point - from, stretch) / stretch.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + stretch * along);
    }

    /// <summary>Steps without a move that count as a walker stuck against something, who needs a new way.</summary>
    private const int StillLimit = 20;

    /// <summary>The walker cannot be sent anywhere while the map or the walker himself is held by something else.</summary>
    private bool Held() => Fail($"the walker is held: the map {Map.exploreState}, the walker {Walker.STATE}");

    private bool Fail(string why)
    {
        Trouble = why;
        return false;
    }
}
