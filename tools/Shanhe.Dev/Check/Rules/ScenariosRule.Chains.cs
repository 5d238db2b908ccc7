using Shanhe.Game.Frontend;

namespace Shanhe.Dev.Check.Rules;

// Which scenarios play, and from where: the opening as a new game begins, every other one from a reward.
public sealed partial class ScenariosRule
{
    private const string ScenarioCode = "1";
    private const string AreaName = "areaname";
    private const string BattleCode = "5";

    /// <summary>Reward lists that can start a scenario, with the separator of their fields.</summary>
    private static readonly (string Table, string Field, char Separator)[] RewardFields =
    [
        ("MainTask", "rewards", ','), ("SideTask", "rewards", ','), ("ScenarioReward", "rewards", ','),
        ("History", "effect", ','), ("Achievement", "reward", ':'),
    ];

    private static void CheckChains()
    {
        var opening = new Chain(BirthRoleUI.OpeningScenario);
        Chain[] started = [.. StartedByRewards().Select(id => new Chain(id))];
        foreach (var scenario in Table("Scenario").Where(row => !opening.Scenarios.Contains(row.Key)
            && !started.Any(chain => chain.Scenarios.Contains(row.Key))))
        {
            scenario.Report("no reward starts the scenario and no scenario leads to it, so it never plays");
        }

        // Nothing but the birthplace's page names the area, and the opening has no map beneath it to return to.
        These(opening.Talks.Select(talk => Table("ScenarioReward")[talk]["chatid"])).AreTalks(AreaName);
        var others = Table("ScenarioReward").Where(talk => !opening.Talks.Contains(talk.Key)).ToList();
        These(others.Select(talk => talk["chatid"])).AreTalks();

        // The step that started it has moved the quest log on, so a defeat's reload would not play the scenario again.
        These(others.Select(talk => talk["rewards"])).Split(';').Item(0)
            .Must(code => code.Text() != BattleCode, "starts a battle over the map, which a defeat's reload would skip");
        if (Table("Scenario").Find(BirthRoleUI.OpeningScenario) is { } first
            && !StoryGains.OfScenario(first.Key, []).Contains(StoryGains.Battle))
        {
            first.Report("a way through the opening ends without a battle, and leaves the player on an empty page");
        }
    }

    private static IEnumerable<string> StartedByRewards() =>
        from source in RewardFields
        from row in Table(source.Table)
        from reward in row[source.Field].Split(';')
        let fields = reward.List(source.Separator)
        where fields is [ScenarioCode, _, ..]
        select fields[1];

    /// <summary>The scenarios and scenario talks that can play once a scenario starts, on any branch.</summary>
    private sealed class Chain
    {
        public readonly HashSet<string> Scenarios = [];
        public readonly HashSet<string> Talks = [];

        public Chain(string start) => AddScenario(start);

        private void AddScenario(string id)
        {
            if (Table("Scenario").Find(id) is not { } scenario || !Scenarios.Add(id)) return;
            foreach (var command in scenario["action"].SelectMany(step => step.Split(';')).Select(command => command.List()))
            {
                if (command is ["2", var talk, ..]) AddTalk(talk);
                if (command is ["4", .. var choices]) foreach (var choice in choices) AddScenario(Target(choice));
            }

            AddScenario(scenario["nextScen"].Text());
        }

        private void AddTalk(string id)
        {
            if (Table("ScenarioReward").Find(id) is not { } talk || !Talks.Add(id)) return;
            foreach (var entry in talk["action"].WithoutLineBreaks().Rows(2))
            {
                foreach (var choice in entry.Skip(1).Select(choice => Target(choice.Text())))
                {
                    if (entry[0].Text() == "3") AddTalk(choice);
                    else AddScenario(choice);
                }
            }
        }

        private static string Target(string choice) => choice.Split(':') is [_, var target] ? target : "";
    }
}
