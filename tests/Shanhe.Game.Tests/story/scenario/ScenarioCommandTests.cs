/*
 * Turns scenario lines into commands and plays them on a real stage. AnalysisAction reads a
 * comma-separated line, picks the command by its first field and queues it; the queue's DO then
 * starts the queue, and stepping the game carries it on frame by frame. OpenStage must come first,
 * and figures have to be put into the view's HeroList by Bring before a line can move or remove
 * them.
 */
namespace Shanhe.Game.Tests.Story.Scenario;

public sealed class ScenarioCommandTests
{
    private const string Hero = "1001";

    /// <summary>
    /// Pairs the two components that sit on the same pushed panel: the controller that reads lines
    /// and the view that holds the figures.
    /// </summary>
    private sealed record Stage(ScenarioController Controller, ScenarioCommandView View)
    {
        public CommandManager Queue => Controller.commandManager!;
    }

    /// <summary>
    /// Plays scenario J1 with no callback. The tests rely on the queue being empty afterwards, so
    /// that whatever it holds comes from their own lines.
    /// </summary>
    private static Stage OpenStage()
    {
        var panel = ScenarioUIManager.GetInstance.Push(nameof(ScenarioCommandView))!;
        var controller = panel.Need<ScenarioController>();
        controller.InitAndPlay(ScenarioConf.GetScenarioConf("J1")!, null);
        return new(controller, panel.Need<ScenarioCommandView>());
    }

    /// <summary>The caller brings figures onto the stage: no command does.</summary>
    private static ScenarioHeroView Bring(Stage stage, string heroID, Vector2 at)
    {
        var model = TemplateDataManager.Spawn("Hero/" + heroID, stage.View.Owner.Child("Figures"));
        model.LocalPosition = at.WithZ();
        var figure = model.Add<ScenarioHeroView>();
        figure.Init(null);
        // Commands find a figure by this key, so a figure spawned without the entry would be
        // reported as missing.
        stage.View.HeroList[heroID] = figure;
        return figure;
    }

    /// <summary>
    /// Columns are the line, the expected command type or null for none, its name and its
    /// DelayedTime. The last is compared only for a DelayCommand, so the 0 beside a NowCommand is
    /// filler. The second field can change the outcome too: "5,0" fades the picture out with a
    /// delay of 0.8, while "5,CG1" shows one with 0.75. "3,1001,2" gives nothing, as its last field
    /// is neither 0 nor 1.
    /// </summary>
    public static TheoryData<string, Type?, string?, float> Lines => new()
    {
        { "1,scenario_theme", typeof(NowCommand), "playBGM", 0 },
        { "2,1001,3.5,-2,40", typeof(DelayCommand), "moveTo", -1 },
        { "3,1001,1,0,0,1", typeof(NowCommand), "CreateHero", 0 },
        { "3,1001,0", typeof(NowCommand), "DestoryHero", 0 },
        { "3,1001,2", null, null, 0 },
        { "4,1001,Attack,1", typeof(NowCommand), "HeroPlayAnim", 0 },
        { "5,0", typeof(DelayCommand), "FadeOutCG", 0.8f },
        { "5,CG1", typeof(DelayCommand), "ShowCG", 0.75f },
        { "6,1001,Emoji_jingya", typeof(NowCommand), "ShowSpecialEffects", 0 },
        { "7,2.5", typeof(DelayCommand), null, 2.5f },
        { "8,talk_1", typeof(DelayCommand), "PlayTalk", -1 },
        { "9", typeof(DelayCommand), "showTitle", -1 },
        { "10", typeof(DelayCommand), "Delayed", -1 },
        { "", null, null, 0 },
        { "11,1001", null, null, 0 },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_line_makes_its_command_and_queues_it_as_a_group_of_its_own(string line, Type? kind, string? name, float delay)
    {
        using var game = TestGame.NewGame();
        var stage = OpenStage();
        var command = stage.Controller.AnalysisAction(line);

        Assert.Equal(kind, command?.GetType());
        // A line that yields no command must leave the queue at its end, not with an empty group
        // that would have to be played.
        if (command is null)
        {
            Assert.True(stage.Queue.GetIsEnd());
            return;
        }

        Assert.Equal(name, command.name);
        // The current group holds this command and nothing else, so lines queued one after another
        // are played in turn.
        Assert.Equal([command], stage.Queue.GetCommandings()!);
        if (command is DelayCommand wait) Assert.Equal(delay, wait.DelayedTime);
    }

    /// <summary>
    /// Rows either stop short or put a word where a number belongs. "2,1001,3.5,-2" lacks the
    /// speed, and "3,1001,1,0,0" lacks the last of the fields that are needed when the third is 1.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("2,1001,3.5,-2")]
    [InlineData("2,1001,east,0,40")]
    [InlineData("3,1001")]
    [InlineData("3,1001,1,0,0")]
    [InlineData("3,1001,1,0,0,left")]
    [InlineData("4,1001,Attack")]
    [InlineData("7,long")]
    public void A_line_that_lacks_a_field_or_a_number_gives_no_command_and_says_which(string line)
    {
        using var game = TestGame.NewGame();
        var stage = OpenStage();
        BaseCommand? command = null;

        var errors = game.CatchErrors(() => command = stage.Controller.AnalysisAction(line));
        Assert.Null(command);
        Assert.True(stage.Queue.GetIsEnd());
        // One error is expected, and it must quote the whole line so that the faulty text can be
        // found in the tables.
        Assert.Contains($"\"{line}\"", Assert.Single(errors), StringComparison.Ordinal);
    }

    [Fact]
    public void Figures_walk_at_their_speed_for_at_most_five_seconds_while_the_queue_goes_on_at_the_next_frame()
    {
        using var game = TestGame.NewGame();
        var stage = OpenStage();
        // The two figures differ in distance alone: at speed 1, far has 10 units to go and near
        // has 2, so near needs two seconds and far would need ten.
        var far = Bring(stage, Hero, new(0, 0));
        var near = Bring(stage, "1002", new(0, 100));
        Assert.Equal("Idle", far.state?.Current);

        stage.Controller.AnalysisAction("2,1001,10,0,1");
        stage.Controller.AnalysisAction("2,1002,2,100,1");
        stage.Queue.DO();
        game.Step(3);
        // The queue has ended while both figures still walk, so a walk does not hold back the
        // commands behind it.
        Assert.True(stage.Queue.GetIsEnd());
        Assert.Equal(("Move", "Move"), (far.state?.Current, near.state?.Current));

        game.Wait(2.05f);
        Assert.Equal((new Vector3(2, 100, 0), "Idle"), (near.Owner.LocalPosition, near.state?.Current));
        // Ten units would take ten seconds at that speed; the walk is held to five, so it goes twice as fast.
        Assert.Equal(4.2f, far.Owner.LocalPosition.X, 0.2f);
        game.Wait(3);
        Assert.Equal((new Vector3(10, 0, 0), "Idle"), (far.Owner.LocalPosition, far.state?.Current));

        // Told to walk where it stands at no speed, a figure arrives at once; told to walk away at no speed, it takes
        // the longest walk. Neither time is left to a division by nothing.
        Assert.Equal((0f, 5f), (ScenarioHeroView.WalkTime(0, 0), ScenarioHeroView.WalkTime(10, 0)));
        stage.Controller.AnalysisAction("2,1002,2,100,0");
        stage.Controller.AnalysisAction("2,1001,0,0,0");
        stage.Queue.DO();
        game.Step(3);
        Assert.Equal((new Vector3(2, 100, 0), "Idle"), (near.Owner.LocalPosition, near.state?.Current));
        // The walk back from 10 to 0 takes the longest time of five seconds, so after half of it
        // the figure is near 5. The next wait brings the total past five.
        game.Wait(2.5f);
        Assert.Equal(5f, far.Owner.LocalPosition.X, 0.2f);
        game.Wait(2.6f);
        Assert.Equal((new Vector3(0, 0, 0), "Idle"), (far.Owner.LocalPosition, far.state?.Current));
    }

    [Fact]
    public void A_talking_figure_shows_its_bubble_and_the_stage_reports_figures_it_does_not_hold()
    {
        using var game = TestGame.NewGame();
        var stage = OpenStage();
        var figure = Bring(stage, Hero, new(0, 0));

        Grid.Announce("ScenarioHeroTalk", new ScenarioMessageData { heroID = Hero, talkState = true });
        var talking = figure.expression!;
        Assert.Equal("Emoji_liaotian", talking.Child("Bubble/Background").Need<Image>().Sprite?.Name);
        Assert.Same(figure.Owner.FindDescendant("effectpoint"), talking.Parent);
        Grid.Announce("ScenarioHeroTalk", new ScenarioMessageData { heroID = Hero, talkState = false });
        // The old bubble is replaced when the talk ends, but it is checked after a frame has
        // passed, by which time it is no longer alive.
        game.Step();
        Assert.False(talking.IsAlive());
        Assert.Equal("Emoji_shuohua", figure.expression!.Child("Bubble/Background").Need<Image>().Sprite?.Name);

        stage.View.CreateHero(Hero, 0, 0, 1);
        Assert.True(game.HasLogged("--CreateHero BUG-----"));
        // No figure 9999 is on the stage. Each of the three commands reports that in its own
        // words, in the order queued, and the queue still runs to its end instead of stopping at
        // the first.
        var errors = game.CatchErrors(() =>
        {
            stage.Controller.AnalysisAction("2,9999,1,1,1");
            stage.Controller.AnalysisAction("6,9999,Emoji_jingya");
            stage.Controller.AnalysisAction("3,9999,0");
            stage.Queue.DO();
            game.Step(3);
        });
        Assert.True(stage.Queue.GetIsEnd());
        Assert.Equal(
            ["---HeroMoveTo BUG------9999", "------ShowSpecialEffects-------bug9999", "-DestoryHero----没找到对应的模型"],
            errors.Select(error => error.Replace("Error : ", "", StringComparison.Ordinal)));

        // Removing a figure has two effects that must stay together: the object dies and its entry
        // leaves HeroList.
        stage.Controller.AnalysisAction("3,1001,0");
        stage.Queue.DO();
        game.Step();
        Assert.False(figure.IsAlive());
        Assert.Empty(stage.View.HeroList);
    }

    [Fact]
    public void A_talk_opens_and_the_queue_goes_on_beneath_it_at_the_next_frame()
    {
        using var game = TestGame.NewGame();
        var stage = OpenStage();
        var isAfter = false;
        stage.Controller.AnalysisAction("8,scen_J1_1");
        // NextScen queues a callback behind the talk, which shows when the queue has moved past
        // it: within two frames, with the talk window still open.
        stage.Controller.NextScen(() => isAfter = true);
        stage.Queue.DO();

        Assert.True(DialogUIManager.GetInstance.GetHasUI());
        game.Step(2);
        Assert.True(isAfter && DialogUIManager.GetInstance.GetHasUI());
        game.FinishTalks();
        Assert.True(stage.Queue.GetIsEnd());
    }

    [Fact]
    public void A_picture_fade_out_holds_the_queue_for_most_of_its_fade_and_the_stage_leaves_for_good_when_over()
    {
        using var game = TestGame.NewGame();
        var stage = OpenStage();
        var isDone = false;
        stage.Controller.AnalysisAction("5,0");
        stage.Controller.NextScen(() => isDone = true);
        stage.Queue.DO();

        // The fade-out command has a DelayedTime of 0.8, so the callback behind it is still
        // waiting at 0.75 seconds and has run by 0.85.
        game.Wait(0.75f);
        Assert.False(isDone);
        game.Wait(0.1f);
        Assert.True(isDone);

        stage.View.Over();
        // The view leaves over some frames after Over, so it is given thirty before it must be
        // gone from the manager as well.
        game.Step(30);
        Assert.False(stage.View.IsAlive());
        Assert.Null(ScenarioUIManager.GetInstance.Shown<ScenarioCommandView>());
    }
}
