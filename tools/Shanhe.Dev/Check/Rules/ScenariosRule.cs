/*
 * Checks the Scenario and ScenarioReward tables. Check cuts a scenario's action at ";" into
 * commands and each command at "," into a code and its arguments, which CheckCommand judges by the
 * code. Buttons occur both in command 4 and in a reward talk's action, so both go through
 * CheckChoices. It checks the buttons and returns where they lead, and the caller decides which
 * table must hold those targets.
 */
namespace Shanhe.Dev.Check.Rules;

/// <summary>Every step and choice of a scenario is one that the player of scenarios knows, and leads somewhere.</summary>
public sealed partial class ScenariosRule : ContentRule
{
    public override void Check()
    {
        Field("Scenario", "template").AreAmong("J1", "J1_2", "J2", "J2_1", "J3");
        Fields("Scenario", "leadScen", "nextScen").ReferTo("Scenario");
        // Parent is the scenario's own record, so this catches a scenario that names itself, not a
        // longer loop.
        Field("Scenario", "nextScen").Must(next => next.Text() != next.Parent?.Key, "would play for ever");
        foreach (var command in Field("Scenario", "action").Elements().Split(';').Values) CheckCommand(command.Split(','));

        CheckChains();
        Field("ScenarioReward", "rewards").Split(';').AreRewards();
        foreach (var talk in Table("ScenarioReward").Where(talk => !talk["action"].IsNone))
        {
            if (talk["chatid"].IsNone) talk["action"].Report("choices need a talk to follow");
            foreach (var entry in talk["action"].WithoutLineBreaks().Rows(1))
            {
                These(entry[0]).AreAmong("3", "4");
                var next = CheckChoices(entry);
                // The code picks the table: 3 leads to another reward talk or to the none marker,
                // 4 to a scenario.
                if (entry[0].Text() == "3") next.Except(TableNode.NoneMarker).ReferTo("ScenarioReward");
                else next.ReferTo("Scenario");
            }
        }
    }

    private static void CheckCommand(TableNode command)
    {
        switch (command[0].Text())
        {
            case "1": These(command[1]).AreTextKeys().AreShownAsWritten(); break;
            case "2": These(command[1]).ReferTo("ScenarioReward"); break;
            case "3": These(command[1]).Must(IsSound, "is not in Sound/"); break;
            case "4": CheckChoices(command).Except(TableNode.NoneMarker).ReferTo("Scenario"); break;
            case "5": These(command[1], command[2]).AreTextKeys().AreShownAsWritten(); break;
            default: command.Report($"\"{command[0]}\" is not a scenario command"); break;
        }
    }

    /// <summary>Checks the buttons of "code,text:next,text:next" and gives where they lead.</summary>
    private static Selection CheckChoices(TableNode entry)
    {
        // Skip(1) drops the code: "4,a:12,b:13" leaves "a:12" and "b:13", and the last line
        // returns 12 and 13.
        var choices = These(entry.Skip(1)).Must(choice => choice.List(':').Count == 2, "is not \"text:next\"");
        if (choices.Values.Count == 0) entry.Report("offers no choice");
        choices.Item(0, ':').AreTextKeys().AreShownAsWritten();
        return choices.Item(1, ':');
    }

    private static bool IsSound(TableNode name) =>
        Stage.Assets.FilesBelow("resources/Sound/").Any(file => Path.GetFileNameWithoutExtension(file) == name.Text());
}
