namespace Shanhe.Dev.Playthrough;

/// <summary>
/// Plays the main story from the title to its end by clicks, as a sensible player would: a new game from a birthplace,
/// every talk read, the way to each step walked, every battle fought, and after a defeat the game continued from its
/// automatic slot. Stops where the main story ends, or where it cannot go on, and says why.
/// </summary>
public sealed partial class PlaythroughRun
{
    /// <summary>The defeats after which a sensible player would give up on a battle.</summary>
    private const int MostTries = 5;

    /// <summary>After so many defeats in a story battle the player seeks out so many other fights, for their experience, before he tries again.</summary>
    private const int TriesBeforeSeeking = 2, FightsSought = 2;

    private readonly StoryGame game;
    private readonly PlaythroughOptions options;
    private readonly TextWriter output;
    private readonly StoryAnswers answers;
    private readonly StoryWalk walk;
    private readonly PartyCare care;
    private readonly TitleSteps title;
    private readonly PlaythroughOutcome outcome = new();
    private readonly Dictionary<string, int> tries = [];
    private readonly ChoicePolicy choices;

    /// <summary>The setting forward that waits for the opening to be over.</summary>
    private HeadStart? headStart;

    /// <summary>The game time since a talk or a scenario was last on show: the panel waits until the story's opening talks have been read.</summary>
    private float restful;
    private const float RestBeforeHeadStart = 3;
    private float sinceProgress;
    private string? lastStep;
    private bool saveDue;

    /// <summary>The battles beside the story's own fought in this chapter, and how many more the player means to seek out.</summary>
    private int extraFights, soughtFights;

    private PlaythroughRun(StoryGame game, PlaythroughOptions options, TextWriter output)
    {
        (this.game, this.options, this.output) = (game, options, output);
        choices = new(options.Branch);
        answers = new(game, choices);
        walk = new(game, MapRoute.Load());
        care = new(game);
        title = new(game, options.Birthplace);
    }

    /// <param name="overlays">Files laid over the shipped ones.</param>
    public static PlaythroughOutcome Play(PlaythroughOptions options, TextWriter output, params IAssetSource[] overlays)
    {
        using var game = StoryGame.OnTitleMenu(options.Seed, overlays);
        var playthrough = new PlaythroughRun(game, options, output);
        try
        {
            if (options.From is { } step)
                playthrough.headStart = HeadStart.For(game, step, playthrough.choices, out var why) ?? throw new ScriptException(why!);
            playthrough.Run();
        }
        catch (ScriptException failure)
        {
            playthrough.outcome.Stuck = $"at step {playthrough.lastStep ?? "none"}: {failure.Message}";
        }

        return playthrough.outcome;
    }

    private void Run() => ClickLoop.Run(game, title, answers, Fight, OnMap, Stepped);

    private void Stepped()
    {
        sinceProgress += ClickLoop.SecondsPerStep;
        if (sinceProgress > options.StalledSeconds)
            throw new ScriptException($"nothing has moved on for {options.StalledSeconds} s of game time: {Holding()}");
    }

    /// <returns>Whether the main story has ended.</returns>
    private bool OnMap(ExploreSceneManager map)
    {
        NoteStep();
        if (answers.Answer()) return false;
        var quiet = map.exploreState is ExploreState.Idle or ExploreState.City && map.uiManager?.buildingUI is null && MenuPages.Open is null;
        var talking = DialogUIManager.GetInstance.ShownPanels.Any() || ScenarioUIManager.GetInstance.ShownPanels.Any();
        restful = talking ? 0 : restful + ClickLoop.SecondsPerStep;
        if (headStart is not null && restful > RestBeforeHeadStart && !HeadUIManager.GetInstance.ShownPanels.Any() && Grid.userData.task.mainStory?.id is { } now && now != Global.DefaultMainTaskID)
        {
            outcome.HeadStart = headStart.Apply();
            output.WriteLine($"  {outcome.HeadStart}");
            headStart = null;

            // The chapters skipped were not played, and have no coins to report.
            lastStep = null;
            return false;
        }

        // The player heals from the bag before he saves, so that a load brings back a party fit to walk on.
        if (saveDue && care.Heal()) return false;
        if (saveDue && quiet)
        {
            Save();
            if (options.ReloadEveryStep) Reload();
            return false;
        }

        if (care.Act(map)) return false;
        if (soughtFights > 0 && map.exploreState == ExploreState.Idle)
        {
            if (walk.ToFighter()) return false;
            soughtFights = 0;
        }

        if (Grid.userData.task.mainStory is not { } step)
        {
            if (map.exploreState is ExploreState.Idle or ExploreState.City) return Finish();
            return false;
        }

        // A hurt party without medicine, or with a hero fallen, goes first to the nearest apothecary, unless it stands
        // in that city already; and so does one about to fight the story's battle with too little medicine to get back
        // on its feet after it, once a step, since what the counter of one city sells has to do. It walks on with the
        // story only when no way leads there.
        var city = map.cityManager?.GetCityID();
        var stocking = PartyCare.ShortBefore(step.conf) && !stocked;
        if (stocking && city is not null && PartyCare.HasApothecary(city)) stocked = true;
        if ((PartyCare.NeedsApothecary() || stocking) && PartyCare.Apothecary(step.conf, unreached) is { } apothecary
            && apothecary != city && ToApothecary(map, apothecary)) return false;

        apothecaryWalk = null;
        walk.Go(step.conf);
        return false;
    }

    /// <summary>The apothecaries' cities that the walker got no nearer for a while on this step: he gives them up.</summary>
    private readonly HashSet<string> unreached = [];
    private (string City, float Distance, float Since) towards;
    private const float ApothecaryPatience = 60;

    /// <summary>One step towards the apothecary's city; false when no way leads there, or he has stopped getting nearer.</summary>
    private bool ToApothecary(ExploreSceneManager map, string city)
    {
        apothecaryWalk = city;
        var distance = Vector2.Distance(Grid.map.mapBaseConf!.GetCityPosition(city).XY(), map.playerMoveController!.Owner.Position.XY());
        if (towards.City != city || distance < towards.Distance - ApothecaryNearer) towards = (city, distance, 0);
        towards.Since += ClickLoop.SecondsPerStep;
        if (towards.Since > ApothecaryPatience)
        {
            unreached.Add(city);
            return false;
        }

        return walk.ToCity(city) || walk.Trouble is null;
    }

    private const float ApothecaryNearer = 0.5f;

    /// <summary>Whether the party has been to an apothecary on this step for the stock it takes into the step's battle.</summary>
    private bool stocked;

    /// <summary>The apothecary's city that the latest walk made for, if it was one.</summary>
    private string? apothecaryWalk;

    private void NoteStep()
    {
        var step = Grid.userData.task.mainStory?.id;
        if (step == lastStep) return;
        if (Chapter(lastStep) is { } ended && Chapter(step) != ended)
        {
            outcome.Chapters.Add((ended, Grid.userData.coin, extraFights));
            extraFights = 0;
        }

        lastStep = step;
        saveDue = step is not null;
        unreached.Clear();
        stocked = false;

        // The defeats that count are those since the story last moved on.
        tries.Clear();
        answers.Wary = false;
        outcome.LastStep = step ?? outcome.LastStep;
        sinceProgress = 0;
        output.WriteLine($"  step {step ?? "end"}");
    }

    private bool Finish()
    {
        output.WriteLine("  the main story has ended");
        return true;
    }

    private void Fight()
    {
        var combat = BattleSceneInitData.combatId ?? "?";
        var attempt = tries[combat] = tries.GetValueOrDefault(combat) + 1;
        var cameFit = PartyCare.IsFit();
        var record = BattleRun.Fight(game, attempt, BattleSceneInitData.battleType == BattleType.MainStory || lastStep is null);
        outcome.Battles.Add(record);
        output.WriteLine($"  {record}");
        if (!record.IsStory) extraFights++;
        // A fight met on the map is no reason to give up the story: the clock of no progress ends a run caught in them.
        if (!record.Won && record.IsStory && attempt >= MostTries)
            throw new ScriptException($"the battle {combat} {record.Name}{(record.IsStory ? "" : $" ({record.Kind})")} was lost {attempt} times");
        // The automatic slot, saved as the step's battle began, would play it again at once: the fights are sought from
        // the own slot, from before the step's way.
        if (record.IsStory && !record.Won && attempt >= TriesBeforeSeeking) (soughtFights, title.LoadOwnSlot) = (FightsSought, true);

        if (!record.IsStory && record.Won) soughtFights = Math.Max(0, soughtFights - 1);

        // The automatic slot was saved as the fight began, and would lead into it again: a player loads his own, from the step's start.
        if (!record.IsStory && !record.Won && attempt >= TriesBeforeSeeking) (title.LoadOwnSlot, soughtFights, answers.Wary) = (true, 0, true);

        // A party caught and beaten on its way to an apothecary takes another way, to another one or on with the story,
        // rather than walking into the same figure again after the load.
        if (!record.IsStory && !record.Won && !cameFit && apothecaryWalk is { } caughtOnWay) unreached.Add(caughtOnWay);

        // One beaten twice with men down, whose own slot holds the party as a story battle's victory left it, would be
        // brought back so to the same roads: it goes back to before that battle, once, to come out of it fitter.
        if (!record.IsStory && !record.Won && !cameFit && attempt >= TriesBeforeSeeking && savedAfterVictory && lastStep is { } step && wentBack.Add(step))
        {
            title.SlotToLoad = TitleSteps.BeforeVictorySlot;
            output.WriteLine($"  back to the slot from before the victory that led to step {step}");
        }

        // A story battle lost by a party that came to it hurt or with a hero fallen is not tried again so: the own slot,
        // from before the step's way, lets it be healed first.
        if (record.IsStory && !record.Won && !cameFit) title.LoadOwnSlot = true;
        if (record.Won)
        {
            // What the victory gave is kept in the own slot too, once the map is back.
            saveDue = true;
            wonStoryBattle |= record.IsStory;
            tries.Remove(combat);
            sinceProgress = 0;
        }

        walk.Forget();
    }

    /// <summary>The chapter a main step belongs to, named by its first step.</summary>
    private static string? Chapter(string? step) =>
        int.TryParse(step, out var id) ? (FirstStep + (id - FirstStep) / ChapterSteps * ChapterSteps).ToString() : null;

    private const int ChapterSteps = 200;
    private static readonly int FirstStep = int.Parse(Global.DefaultMainTaskID);

    private string Holding()
    {
        var open = new[] { HeadUIManager.GetInstance, PopBoxUICanvas.GetInstance, DialogUIManager.GetInstance, (UIManager?)Grid.exploreSceneManager?.uiManager }
            .OfType<UIManager>()
            .SelectMany(manager => manager.ShownPanels.Select(panel => panel.Owner.Name));
        var where = Grid.exploreSceneManager is { } map
            ? $"the map {map.exploreState} in {map.cityManager?.GetCityID() ?? "the open"}, the walker {map.playerMoveController?.STATE}" : Stage.Scenes.ActiveName;
        var buttons = Stage.Scenes.AllActive().Where(each => each.Get<IClickTarget>() is not null && Aim.Obstacle(each, out _) is null)
            .Select(button => button.GetInChildren<Text>()?.PlainValue is { Length: > 0 } text ? $"{button.Name} \"{text}\"" : button.Name);
        var party = string.Join(", ", Grid.userData.team.GetAllHeros().Select(hero => $"{hero.heroId} {hero.curHp}/{hero.maxHp}"));
        return $"{walk.Trouble ?? "the player waits"}; {where}, the party's health {party}, {Grid.userData.coin} coins; showing {string.Join(", ", open.DefaultIfEmpty("nothing"))}; "
            + $"the buttons {string.Join(", ", buttons.Distinct().DefaultIfEmpty("none"))}";
    }
}
