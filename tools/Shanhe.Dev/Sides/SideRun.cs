using Shanhe.Dev.Playthrough;

namespace Shanhe.Dev.Sides;

/// <summary>
/// Plays one side story by clicks, as a player would: a new game from the title, brought by the developers' panel to
/// where the story opens, then the way to each of its steps walked, every talk read, the branch's option taken at each choice, what a
/// step asks to hold supplied, and its battles fought. Stops where the story ends, or where it cannot go on.
/// </summary>
internal sealed class SideRun
{
    private const int MostTries = 3;
    private const float StalledSeconds = 600;

    private readonly StoryGame game;
    private readonly SideStoryConf first;
    private readonly int level;
    private readonly TextWriter output;
    private readonly StoryAnswers answers;
    private readonly StoryWalk walk;
    private readonly TitleSteps title;
    private readonly PartyCare care;
    private readonly ShownKeys keys = new();
    private readonly SideOutcome outcome;
    private bool prepared;
    private string? lastStep;
    private float sinceProgress;
    private Dictionary<string, int> held = [];

    private SideRun(StoryGame game, SideStoryConf first, int level, int branch, TextWriter output)
    {
        (this.game, this.first, this.level, this.output) = (game, first, level, output);
        answers = new(game, new ChoicePolicy(branch, sideStories: true));
        walk = new(game, MapRoute.Load());
        title = new(game, Birthplace);
        care = new(game);
        outcome = new(first.id);
    }

    private const string Birthplace = "12002";

    private const string HireOffer = "Button_Recruit";

    /// <param name="level">The party's level, or 0 for the level at which the story opens.</param>
    /// <param name="branch">The option taken at each of the side story's choices, counted from 1.</param>
    public static SideOutcome Play(string start, int level, int branch, TextWriter output)
    {
        using var game = StoryGame.OnTitleMenu(0);
        var run = new SideRun(game, new SideStoryConf(start), level, branch, output);
        try
        {
            run.Run();
        }
        catch (ScriptException failure)
        {
            run.outcome.Stuck = $"at step {run.lastStep ?? "none"}: {failure.Message}";
        }

        run.outcome.RawTexts.AddRange(run.keys.Seen);
        return run.outcome;
    }

    private void Run() => ClickLoop.Run(game, title, answers, Fight, OnMap, Stepped);

    /// <summary>What a step of game time showed is looked over for raw keys, and a run that stands still is stopped.</summary>
    private void Stepped()
    {
        keys.Look();
        // A step that the one before sets off in the same building plays within one visit, behind the talks: it is
        // noted as soon as it stands in the log, not only when the map is next free.
        if (prepared && Current() is { } current) Note(current);
        sinceProgress += ClickLoop.SecondsPerStep;
        if (sinceProgress > StalledSeconds)
            throw new ScriptException($"nothing has moved on for {StalledSeconds} s of game time: {walk.Trouble ?? "the player waits"} ({Where()}); {Showing()}; under way {string.Join(", ", Grid.userData.task.sideStorys.Select(task => task.id).DefaultIfEmpty("none"))}");
    }

    /// <returns>Whether the side story has ended.</returns>
    private bool OnMap(ExploreSceneManager map)
    {
        if (answers.Answer()) return false;
        var idle = map.exploreState is ExploreState.Idle or ExploreState.City && map.uiManager?.buildingUI is null;
        if (!prepared)
        {
            // The party comes into the start city as the opening ends, and its first step moves the main story on.
            if (!idle || Grid.userData.task.mainStory?.id == Global.DefaultMainTaskID) return false;
            SideSetup.Prepare(outcome.Level = level > 0 ? level : SideSetup.Level(first));
            prepared = true;
            held = Chain().SelectMany(Gifts).Distinct().ToDictionary(goods => goods, Grid.userData.GetItemNumByID);
        }

        // A talk that a building's door sets off plays over its counters, which wait until it is over; a tavern's offer
        // to hire, though, lies over the hero's last words, which wait for the care's answer.
        if (DialogUIManager.GetInstance.GetHasUI() && !game.CanClick(HireOffer)) return false;
        if (care.Act(map)) return false;

        var step = Current() ?? Grid.userData.task.sideStorysToTrigger.Find(task => task.id == first.id);
        if (step is null)
        {
            // Steps set off one after another in one visit are never current between two looks: what they gave shows them.
            outcome.Steps.AddRange(Chain().Where(id => !outcome.Steps.Contains(id) && Gifts(id) is { Count: > 0 } gifts
                && gifts.All(goods => Grid.userData.GetItemNumByID(goods) > held.GetValueOrDefault(goods))));
            return true;
        }

        Note(step);
        walk.Go(step.conf);
        return false;
    }

    /// <summary>The step at which the side story stands while it is under way.</summary>
    private SideStory? Current() => Grid.userData.task.sideStorys.Find(task => task.GetStartID() == first.id);

    /// <summary>The goods that a step gives, other than coins and the like, by which its being passed shows.</summary>
    private static List<string> Gifts(string step) =>
    [
        .. new SideStoryConf(step).rewards.Where(reward => reward is ["6", var goods, var amount, ..]
                && Global.GetTypeByID(goods) is IDType.Item or IDType.Equip && int.TryParse(amount, out var count) && count > 0)
            .Select(reward => reward[1]),
    ];

    /// <summary>The ids of the side story's steps, which follow one another.</summary>
    private IEnumerable<string> Chain()
    {
        for (var id = int.Parse(first.id); SideStoryConf.GetJsonData().Has($"{id}"); id++)
        {
            if (id > int.Parse(first.id) && new SideStoryConf($"{id}").GetStartID() != first.id) yield break;
            yield return $"{id}";
        }
    }

    private void Note(SideStory step)
    {
        if (step.id == lastStep) return;
        lastStep = step.id;
        sinceProgress = 0;
        outcome.Steps.Add(step.id);
        var supplied = SideSetup.Supply(step.conf);
        output.WriteLine($"  step {step.id}{(supplied is null ? "" : $", given {supplied}")}");
    }

    /// <summary>The map's state and the walker's, and where he stands, for a report of where the player is stuck.</summary>
    private static string Where() => Grid.exploreSceneManager is { } map
        ? $"the map {map.exploreState}, the walker {map.playerMoveController?.STATE} at {map.playerMoveController?.Owner.Position}, in the city {map.cityManager?.GetCityID() ?? "none"}"
        : "no map";

    /// <summary>The panels and the buttons on show, for a report of where the player is stuck.</summary>
    private static string Showing()
    {
        var open = new[] { HeadUIManager.GetInstance, PopBoxUICanvas.GetInstance, DialogUIManager.GetInstance, (UIManager?)Grid.exploreSceneManager?.uiManager }
            .OfType<UIManager>().SelectMany(manager => manager.ShownPanels.Select(panel => panel.Owner.Name));
        var buttons = Stage.Scenes.AllActive().Where(each => each.Get<IClickTarget>() is not null && Aim.Obstacle(each, out _) is null)
            .Select(button => button.GetInChildren<Text>()?.PlainValue is { Length: > 0 } text ? $"{button.Name} \"{text}\"" : button.Name);
        return $"showing {string.Join(", ", open.DefaultIfEmpty("nothing"))}; the buttons {string.Join(", ", buttons.Distinct().DefaultIfEmpty("none"))}";
    }

    private void Fight()
    {
        var combat = BattleSceneInitData.combatId ?? "?";
        var attempt = outcome.Battles.AsEnumerable().Reverse().TakeWhile(battle => !battle.Won).Count(battle => battle.Combat == combat) + 1;
        var record = BattleRun.Fight(game, attempt, isStory: true);
        outcome.Battles.Add(record);
        output.WriteLine($"  {record}");
        // A fight met on the way is the map's, not the story's: losing it only costs the walk back.
        var isOwn = outcome.Steps.Any(step => new SideStoryConf(step).rewards.Any(reward => reward is ["5", var own] && own == combat));
        if (isOwn && !record.Won && attempt >= MostTries) throw new ScriptException($"the battle {combat} {record.Name} was lost {attempt} times");
        if (record.Won) sinceProgress = 0;
        walk.Forget();
    }
}
