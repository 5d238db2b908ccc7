namespace Shanhe.Dev.Soak;

/// <summary>
/// Plays the whole game at random from the title for some game minutes: a new game from a birthplace by clicks, then
/// the map soak's walk through the story, the cities, the menu and the battles, with the habits of a player besides:
/// the window put away and brought back, slots saved and loaded through the settings at any moment they allow.
/// </summary>
public static class GameSoak
{
    public static GameOutcome Play(int seed, float minutes)
    {
        var random = new RandomSource(seed);
        try
        {
            using var game = Playthrough.StoryGame.OnTitleMenu(seed);
            var birthplaces = AreaConf.GetAllAreaConfs().Keys.Order(StringComparer.Ordinal).ToList();
            var birthplace = birthplaces[random.Range(0, birthplaces.Count)];
            var habits = new PlayerHabits(random, () => NewGame(game, birthplace));
            NewGame(game, birthplace);
            var end = Stage.Time.RealNow + minutes * 60;
            var walk = MapSoak.Walk(game, seed, _ => Stage.Time.RealNow < end, habits);
            return new(birthplace, walk, habits.PutAway, habits.Saves, habits.Loads);
        }
        catch (ScriptException failure)
        {
            return new("", new(0, 0, 0, failure.ToString()), 0, 0, 0);
        }
    }

    /// <summary>
    /// A new game by the title's clicks, joined by the map soak's companions: a lone hero played by the computer loses to
    /// the roads' bands so often that the slots he falls back on keep the calendar from ever passing its furthest day.
    /// </summary>
    private static void NewGame(GamePlayer game, string birthplace)
    {
        new Playthrough.TitleSteps(game, birthplace).NewGame();
        foreach (var id in MapSoak.Companions) Grid.userData.team.AddHero(id);
    }
}
