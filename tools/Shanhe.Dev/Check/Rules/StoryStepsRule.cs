/*
 * Holds each MainTask and SideTask step to the tables that its trigger, choices, rewards,
 * conditions and texts name, then checks that each Story record's "finsh" names a step of its own.
 * The helpers read the step's raw fields and report independently of one another. Two of them meet
 * at the save code: CheckBattleSaved asks for a save ahead of a battle, and CheckRewards limits
 * the rewards of a step that saves to codes that may be granted twice.
 */
namespace Shanhe.Dev.Check.Rules;

/// <summary>Each step of a main or side story can fire, and all that it says, asks and gives exists.</summary>
public sealed class StoryStepsRule : ContentRule
{
    private const int MenuPages = 8;
    private const string SaveCode = "14";
    private const string BattleCode = "5";

    /// <summary>Reward codes that give nothing more when the step plays again from its own save.</summary>
    private static readonly string[] RepeatableCodes = ["4", "5", "7", "11", "12", "13", SaveCode, "15"];

    public override void Check()
    {
        foreach (var step in Table("MainTask").Concat(Table("SideTask")))
        {
            CheckTrigger(step);
            CheckChoices(step);
            CheckRewards(These(step["rewards"]).Split(';'));
            CheckBattleSaved(step);
            These(step["status"]).AreNeverZero().Split(';').AreStoryConditions();
            These(step["chatid"]).AreTalks();
            These(step["target"]).AreShownAsWritten("playername");
            These(step["title"], step["description"]).AreShownAsWritten();
        }

        Field("MainTask", "parm").AreTalks().Must(
            talk => talk.IsNone || new MainStoryConf(talk.Parent?.Key).type is not BaseTaskConf.WorldNpcTrigger,
            "would shut the player in a city while the step waits outside");

        Fields("Story", "title", "description").AreShownAsWritten();
        Field("Story", "finsh").AreNeverZero().ReferTo("MainTask", "SideTask").AreDistinct();
        foreach (var entry in Table("Story").Where(entry => !entry.Has("finsh"))) entry["finsh"].Report("is missing");
    }

    private static void CheckTrigger(TableNode step)
    {
        var trigger = step["condition"].Split(',');
        switch (trigger.At(0).OptionalText())
        {
            case null:
                These(step["status"]).Must(status => status.IsNone, "is ignored in a step without a trigger");
                break;
            case BaseTaskConf.CityTrigger: These(trigger[1]).ReferTo("City"); break;
            case BaseTaskConf.BuildingTrigger:
                These(trigger[1]).ReferTo("City");
                var buildings = Table("City").Find(trigger[1].Text())?["building"].List();
                // An unknown city leaves buildings null and passes here, because the ReferTo above
                // already reports it; one mistake gives one report.
                These(trigger[2]).Must(building => buildings?.Contains(building.Text()) ?? true, "does not stand in that city");
                break;
            case BaseTaskConf.WorldNpcTrigger:
                These(trigger[1]).ReferTo("WorldNPC").Must(CanBeMet, "has no spot and is no bandit, so is never met");
                break;
            // The guard sends a side step with a page trigger on to the default case, which
            // reports it.
            case BaseTaskConf.PageTrigger when step.Table == "MainTask": These(trigger[1]).AreWithin(1, MenuPages); break;
            default: trigger.Report($"\"{trigger[0]}\" is not a trigger of this table"); break;
        }
    }

    /// <summary>
    /// An id without a WorldNPC record counts as met, since ReferTo has reported it by then.
    /// Otherwise a spot or a place among the roving bandits is enough.
    /// </summary>
    private static bool CanBeMet(TableNode id) => Table("WorldNPC").Find(id.Text()) is not { } figure
        || figure.Has("spot")
        || Table("RovingBandits").Any(band => band["heroid"].Text() == figure.Key);

    private static void CheckChoices(TableNode step)
    {
        var field = These(step["action"]).Must(action => action.IsNone || !step["chatid"].IsNone, "needs a talk to follow");
        var choices = field.WithoutLineBreaks().Split();
        choices.Item(0, ':').AreTextKeys().AreShownAsWritten();

        // In "a:37005;level*5&task*37001" the first Item gives all after ":", the second all after
        // ";". "&" then parts the two conditions, and "*" stands for the comma, which already
        // parts choices.
        var conditions = choices.Item(1, ':').Item(1, ';');
        conditions.Must(_ => step.Table == "SideTask", "is ignored in the main story").Split('&').AreStoryConditions('*');
    }

    /// <summary>
    /// The quest log moves on before a step's battle is fought and a defeat returns to the title, so the game saves just
    /// before the battle, as it does on entering a city: the save plays the step again, and its battle with it.
    /// </summary>
    private static void CheckBattleSaved(TableNode step)
    {
        var codes = step["rewards"].Split(';').Select(reward => reward.Split(',').At(0).Text()).ToList();
        // Order matters: "14;5,x" gives codes 14 and 5, so battle is 1 and the save is found
        // before it. In "5,x;14" battle is 0, nothing precedes it, and the step is reported.
        // Without a battle the index is -1.
        var battle = codes.IndexOf(BattleCode);
        if (battle < 0 || step["condition"].Split(',').At(0).Text() == BaseTaskConf.CityTrigger) return;
        if (!codes.Take(battle).Contains(SaveCode)) step["rewards"].Report("starts a battle without saving first (\"14;5,battle\")");
    }

    private static void CheckRewards(Selection rewards)
    {
        var codes = rewards.AreRewards().Item(0);
        // All is true for an empty list as well, so a step without rewards or without a save ends
        // here and may give any valid code.
        if (codes.Values.All(code => code.Text() != SaveCode)) return;
        codes.Must(code => RepeatableCodes.Contains(code.Text()), "would be granted again on loading this step's save");
    }
}
