namespace Shanhe.Dev.Playthrough;

/// <summary>
/// The game stepped as a player clicking through it: from a new game on, a battle is fought, the title's menus are
/// answered, and the map is left to the run, until the run says it is over. Each run keeps its own clock of progress.
/// </summary>
internal static class ClickLoop
{
    public const int StepsPerSecond = 10;
    public const float SecondsPerStep = 1f / StepsPerSecond;

    /// <param name="onMap">Acts on the map; returns whether the run is over.</param>
    /// <param name="stepped">Called after each step of game time; throws where the run is stuck.</param>
    public static void Run(StoryGame game, TitleSteps title, StoryAnswers answers, Action fight, Func<ExploreSceneManager, bool> onMap, Action stepped)
    {
        title.NewGame();
        while (true)
        {
            switch (StoryGame.Place)
            {
                case SceneNames.Battle:
                    fight();
                    continue;
                case SceneNames.Login:
                    if (!answers.Answer()) title.Act();
                    break;
                case SceneNames.Explore when Grid.exploreSceneManager is { } map:
                    if (onMap(map)) return;
                    break;
            }

            game.StepAt(StepsPerSecond);
            stepped();
        }
    }
}
