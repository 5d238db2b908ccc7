using System.Globalization;

namespace Shanhe.Game.Story.Scenario;

/// <summary>
/// Plays a scenario on a stage of figures by one-line commands ("code,field,field"). Each command it makes joins its
/// queue at once as a group of its own, so that they play one after another in the order they were made, once the
/// queue is started. The stage is the panel on the same object.
/// </summary>
public sealed partial class ScenarioController : Component
{
    /// <summary>A wait that ends at the next frame.</summary>
    private const float NextFrame = -1;

    public ScenarioConf? scenarioConf;
    [NotCloned] public ScenarioCommandView? scenarioCommandView;
    [NotCloned] public CommandManager? commandManager;

    /// <summary>Prepares the stage and an idle queue; nothing plays until the queue is started.</summary>
    public void InitAndPlay(ScenarioConf conf, Action? callback)
    {
        var stage = Owner.Get<ScenarioCommandView>();
        (scenarioConf, scenarioCommandView) = (conf, stage);
        commandManager = new();
        stage?.Init();
    }

    public void RunAction(Action? callback) { }

    /// <summary>Ends the scenario with the callback when nothing follows it; otherwise only checks.</summary>
    public BaseCommand NextScen(Action? callback) => scenarioConf?.nextScen is null or TableNode.NoneMarker
        ? new NowCommand(() => callback?.Invoke(), commandManager, "FinishCallBack")
        : new NowCommand(null, commandManager, "check");

    /// <summary>
    /// The command for one line; none for a code that means nothing, and none, with an error, for a line that lacks a
    /// field its code reads or whose number is not one: a line of hand-written data must not stop the scenario.
    /// </summary>
    public BaseCommand? AnalysisAction(string line)
    {
        var fields = line.Split(',');
        try
        {
            return fields[0] switch
            {
                "1" => PlayBGM(fields[1]),
                "2" => MoveTo(fields[1], Number(fields[2]), Number(fields[3]), Number(fields[4])),
                "3" => CreateOrDestoryHero(fields),
                "4" => HeroPlayAnim(fields[1], fields[2], fields[3] == "1"),
                "5" => ShowCG(fields[1]),
                "6" => ShowSpecialEffects(fields[1], fields[2]),
                "7" => PauseTime(Number(fields[1])),
                "8" => PlayTalk(fields[1]),
                "9" => ShowTitle(),
                "10" => Delayed(),
                _ => null,
            };
        }
        catch (Exception fault) when (fault is IndexOutOfRangeException or FormatException or OverflowException)
        {
            DebugLog.LogError($"The scenario command \"{line}\" lacks a field or has a number that is not one.");
            return null;
        }
    }

    public BaseCommand PlayBGM(string music) => new NowCommand(() => AudioUtil.PlayScenarioMusic(music), commandManager, "playBGM");

    /// <summary>Completes at the next frame while the figure walks on; its arrival completes it again, to no effect.</summary>
    public BaseCommand MoveTo(string heroID, float x, float y, float speed)
    {
        DelayCommand? command = null;
        command = new(() => scenarioCommandView?.HeroMoveTo(heroID, x, y, 0, speed, command), NextFrame, commandManager, "moveTo");
        return command;
    }

    /// <summary>"3,hero,1,x,y,orientation" brings a figure on, "3,hero,0" takes it off; another flag gives nothing.</summary>
    public BaseCommand? CreateOrDestoryHero(string[] fields)
    {
        var heroID = fields[1];
        switch (Whole(fields[2]))
        {
            case 1:
                // Read before the command is made, so that a faulty line makes none.
                var (x, y, orientation) = (Number(fields[3]), Number(fields[4]), Whole(fields[5]));
                return new NowCommand(() => scenarioCommandView?.CreateHero(heroID, x, y, orientation), commandManager, "CreateHero");
            case 0:
                return new NowCommand(() => scenarioCommandView?.DestoryHero(heroID), commandManager, "DestoryHero");
            default:
                return null;
        }
    }

    public BaseCommand HeroPlayAnim(string heroID, string animName, bool loop) => new NowCommand(() =>
    {
        DebugLog.Log("--HeroPlayAnim--");
        scenarioCommandView?.HeroPlayAnim(heroID, animName, loop);
    }, commandManager, "HeroPlayAnim");

    public BaseCommand ShowSpecialEffects(string heroID, string effectName) =>
        new NowCommand(() => scenarioCommandView?.ShowSpecialEffects(heroID, effectName), commandManager, "ShowSpecialEffects");

    public BaseCommand PauseTime(float seconds) => new DelayCommand(null, seconds, commandManager);

    /// <summary>Completes at the next frame while the talk goes on; its end completes it again, to no effect.</summary>
    public BaseCommand PlayTalk(string talkID)
    {
        DelayCommand? command = null;
        command = new(() => DialogueController.ShowNPCChat(talkID, () => command?.Complete()), NextFrame, commandManager, "PlayTalk");
        return command;
    }

    public BaseCommand ShowTitle() => new DelayCommand(null, NextFrame, commandManager, "showTitle");

    public BaseCommand Delayed() => new DelayCommand(null, NextFrame, commandManager, "Delayed");

    public BaseCommand PlaySound(string sound) => new NowCommand(() => AudioUtil.PlaySound(sound), commandManager, "PlaySound");

    public BaseCommand Over() => new DelayCommand(null, NextFrame, commandManager, "over");

    private static float Number(string field) => float.Parse(field, CultureInfo.InvariantCulture);

    private static int Whole(string field) => int.Parse(field, CultureInfo.InvariantCulture);
}
