namespace Shanhe.Dev.Soak;

/// <summary>
/// Walks the world map for game years with no display: walk orders by taps on open ground, answers to whatever asks,
/// battles fought by the computer for both sides, and, after a defeat, the automatic slot loaded again. As a player
/// would, it keeps a slot of its own, saved on the open map every few days; when the automatic slot has led straight into
/// another defeat, it loads that one instead. Fails on a logged error or exception, on a player who stands frozen, and
/// on a game that makes no progress, and on a text shown as a raw key or with a brace unfilled. Now and then it opens the menu and clicks about in it, and fails a visit that loses or
/// duplicates anything.
/// </summary>
public static class MapSoak
{
    private const int StepsPerSecond = 10;
    private const float DaysPerYear = CalendarFields.MonthsInYear * CalendarFields.DaysInMonth;

    /// <summary>Out of a hundred: how often a step on the open map gives a new walk order.</summary>
    private const int WalkChance = 4;

    /// <summary>How often, in game days, the soak saves its own slot on the open map.</summary>
    private const float DaysBetweenSaves = 5;

    /// <summary>Companions who join the new game, so that the party can beat the roads' bands.</summary>
    internal static readonly string[] Companions = ["1101", "1102", "1103"];

    /// <summary>How often, in steps, the texts on show are looked over: a notice stays up far longer.</summary>
    private const int StepsBetweenLooks = StepsPerSecond;

    /// <summary>Plays until the calendar has run this many years.</summary>
    public static MapOutcome Play(int seed, float years)
    {
        try
        {
            using var game = SoakGame.New(seed, Companions);
            game.SwitchTo(SceneNames.Explore);
            var start = MapWatch.Day;
            return Walk(game, seed, watch => watch.FurthestDay - start < years * DaysPerYear, null);
        }
        catch (ScriptException failure)
        {
            return new(0, 0, 0, failure.Message);
        }
    }

    /// <summary>Plays on, from the map or a battle, while the rule says so.</summary>
    /// <param name="habits">What a player does besides, at any moment: puts the window away, saves and loads.</param>
    internal static MapOutcome Walk(GamePlayer game, int seed, Func<MapWatch, bool> goesOn, PlayerHabits? habits)
    {
        var random = new RandomSource(seed);
        var answers = new MapAnswers(random);
        var trading = new CityTrading(random);
        var menu = new MenuVisits(new RandomSource(~seed));
        var watch = new MapWatch();
        var slots = new MapSlots(watch);
        var keys = new Sides.ShownKeys();
        var steps = 0;
        var (battles, cities, clock) = (0, 0, 0f);
        while (goesOn(watch))
        {
            var place = Place();
            if (place != SceneNames.Explore) menu.Forget();
            switch (place)
            {
                case SceneNames.Battle:
                    battles++;
                    var combat = BattleSceneInitData.combatId;
                    var fought = BattleSoak.FightLoading(game, seed + battles, null, habits, watch);
                    watch.Note($"the battle {combat} {fought.End switch { EndType.Win => "won", EndType.Lose => "lost", _ => "left" }}");
                    watch.Restart();
                    continue;
                case SceneNames.Login when habits is not null:
                    habits.OnTitle(game, slots);
                    game.StepAt(StepsPerSecond);
                    watch.Restart();
                    continue;
                case SceneNames.Login:
                    slots.LoadAfterDefeat();
                    game.Settle();
                    watch.Restart();
                    continue;
            }

            if (Grid.exploreSceneManager is not { } map)
            {
                game.StepAt(StepsPerSecond);
                continue;
            }

            if (habits?.Act(game, map, watch) == true) menu.Forget();
            else if (!menu.Act(game, map) && Move(game, map, random, slots, trading, answers)) cities++;

            game.StepAt(StepsPerSecond);
            clock += 1f / StepsPerSecond;
            watch.Check(map, clock);
            if (++steps % StepsBetweenLooks == 0) keys.Look();
        }

        if (keys.Seen.Count > 0) return new(battles, cities, watch.Walked, $"Texts shown raw: {string.Join(", ", keys.Seen.Select(text => $"\"{text}\""))}.");
        return new(battles, cities, watch.Walked, null, trading.Trades, menu.Visits, menu.FromCity);
    }

    /// <summary>Saves or walks on the open map; elsewhere trades or answers what asks.</summary>
    /// <returns>Whether the step left a city.</returns>
    private static bool Move(GamePlayer game, ExploreSceneManager map, RandomSource random, MapSlots slots, CityTrading trading, MapAnswers answers)
    {
        if (map.exploreState == ExploreState.Idle)
        {
            answers.OnOpenMap();
            slots.SaveNowAndThen(map, DaysBetweenSaves);
            if (random.Range(0, 100) < WalkChance) WalkSomewhere(game, random);
            return false;
        }

        return !trading.Act(game, map) && answers.Answer(game, map) && answers.LeftCity;
    }

    /// <summary>The scene that is in play, once a change of scene has settled.</summary>
    private static string Place() => SceneLoadController.IsInLoading() ? "" : Stage.Scenes.ActiveName;

    /// <summary>A tap on the map where no UI lies, which orders a walk there.</summary>
    private static void WalkSomewhere(GamePlayer game, RandomSource random)
    {
        var screen = Stage.ScreenSize;
        for (var tries = 0; tries < 10; tries++)
        {
            var point = new Vector2(random.Range(0f, screen.X), random.Range(0f, screen.Y));
            if (HitTest.Top(point) is not null) continue;
            game.ClickAt(point);
            return;
        }
    }
}
