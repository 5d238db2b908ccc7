using Shanhe.Dev.Map;
using Shanhe.Engine.Rendering;

namespace Shanhe.Dev.Playthrough;

/// <summary>
/// Takes the player to where the main story goes on, by clicks: out of the building and the city he is in, along a way
/// over the map, through the gate of the right city, into the right building, up to the right figure.
/// </summary>
internal sealed partial class StoryWalk(StoryGame game, MapRoute route)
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

    /// <summary>The walker cannot be sent anywhere while the map or the walker himself is held by something else.</summary>
    private bool Held() => Fail($"the walker is held: the map {Map.exploreState}, the walker {Walker.STATE}");

    private bool Fail(string why)
    {
        Trouble = why;
        return false;
    }
}
