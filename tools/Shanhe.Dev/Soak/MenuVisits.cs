namespace Shanhe.Dev.Soak;

/// <summary>
/// Opens the menu now and then from the open map and from a city's street, by the buttons a player would use, clicks,
/// drags and turns the wheel about its tabs and screens, and closes it again. A menu opened by any other press is taken
/// over the same way. Each visit is checked by <see cref="MenuWatch"/>.
/// </summary>
public sealed class MenuVisits(RandomSource random)
{
    /// <summary>Out of a thousand: how often a free step on the open map opens the menu, and how often a city's visit does.</summary>
    private const int OpenOnMapChance = 4, OpenInCityChance = 500;

    /// <summary>Out of a hundred: how often a step of a visit does something, so that panels can play their motions.</summary>
    private const int ActChance = 40;

    /// <summary>The things done in one visit before the soak goes for the close button.</summary>
    private const int FewestMoves = 4, MostMoves = 40;

    private const string CloseButton = "closeBtn";

    /// <summary>The bar's buttons to the menu, and the city screen's button to the party.</summary>
    private static readonly string[] Openers =
        ["Btn_Task", "Btn_Task2", "Btn_Setting", "Btn_Team", "Btn_Information", "Btn_Map", "Btn_Bag", "Button_Team"];

    private readonly MenuWatch watch = new();
    private readonly MenuMoves moves = new(random);
    private int movesLeft;

    /// <summary>The city whose street the soak last thought of opening the menu in.</summary>
    private City? lastCity;

    /// <summary>The visits that have closed the menu again.</summary>
    public int Visits => watch.Visits;

    public int FromCity => watch.FromCity;

    /// <returns>Whether it took the step.</returns>
    public bool Act(Player game, ExploreSceneManager map)
    {
        if (watch.IsVisiting && !MenuWatch.IsOpen) EndVisit();
        if (!MenuWatch.IsOpen)
        {
            watch.Outside();
            return Open(game, map);
        }

        if (!watch.IsVisiting)
        {
            watch.Opened();
            movesLeft = random.Range(FewestMoves, MostMoves + 1);
        }

        watch.CheckOpen(game.CanClick(CloseButton));
        if (random.Range(0, 100) >= ActChance) return true;
        if (movesLeft > 0)
        {
            movesLeft--;
            moves.Any(game);
        }
        else if (game.CanClick(CloseButton) && !game.Sees(MenuMoves.Dialogue)) moves.Press(game, game.Find(CloseButton));
        else moves.OutOfTheWay(game);

        // Checked at once, before the map that runs again can bring something new.
        if (!MenuWatch.IsOpen) EndVisit();
        return true;
    }

    private void EndVisit()
    {
        watch.Closed(moves.Latest);
        moves.Forget();
    }

    /// <summary>Once in each visit to a city, by its chance.</summary>
    private bool IsNewCity(ExploreSceneManager map)
    {
        if (map.cityManager?.city is not { } city || city == lastCity) return false;
        lastCity = city;
        return random.Range(0, 1000) < OpenInCityChance;
    }

    /// <summary>A change of scene under the menu ends the visit unchecked.</summary>
    public void Forget() => watch.Forget();

    /// <summary>A press on one of the ways into the menu, when the map or the city's street is free.</summary>
    private bool Open(Player game, ExploreSceneManager map)
    {
        var free = map.exploreState switch
        {
            ExploreState.Idle => random.Range(0, 1000) < OpenOnMapChance,
            ExploreState.City => map.uiManager?.buildingUI is null && !DialogUIManager.GetInstance.GetHasUI() && IsNewCity(map),
            _ => false,
        };
        if (!free) return false;

        var doors = Openers.Where(name => game.Sees(name) && game.CanClick(name)).ToList();
        if (doors.Count == 0) return false;
        game.Click(doors[random.Range(0, doors.Count)]);
        return true;
    }
}
