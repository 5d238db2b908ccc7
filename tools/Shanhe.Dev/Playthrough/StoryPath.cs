namespace Shanhe.Dev.Playthrough;

/// <summary>
/// The main steps that a player walks from the story's first step to a later one, each choice taken as the policy
/// takes it, and what their rewards and their battles give him on the way.
/// </summary>
internal sealed class StoryPath
{
    private const string Coins = "6101", Prestige = "6102", Merit = "6103";

    private StoryPath(List<MainStoryConf> steps) => Steps = steps;

    /// <summary>The steps before the one asked for, in the order they are played.</summary>
    public List<MainStoryConf> Steps { get; }

    /// <summary>The way from the first step to the step, or null with the reason when the policy's choices never lead there.</summary>
    public static StoryPath? To(string step, ChoicePolicy choices, out string? why)
    {
        why = null;
        List<MainStoryConf> steps = [];
        HashSet<string> passed = [];
        string? id = Global.DefaultMainTaskID;
        while (id != step)
        {
            if (id is null || !MainStoryConf.GetJsonData().Has(id) || !passed.Add(id))
            {
                why = $"the story as the choices {choices} take it does not reach the step {step}";
                return null;
            }

            var conf = new MainStoryConf(id);
            steps.Add(conf);
            id = conf.actions.Count > 0 ? conf.actions[choices.PickOf(conf.actions.Count)].chatID : conf.nextstory;
        }

        return new(steps);
    }

    /// <summary>The way as far as its first steps, the count given.</summary>
    public StoryPath Upto(int count) => new([.. Steps.Take(count)]);

    /// <summary>The heroes who join on the way, in order; the level a step sets for one of them wins over none.</summary>
    public List<(string Hero, int Level)> Joined()
    {
        List<(string Hero, int Level)> heroes = [];
        foreach (var row in Rewards())
        {
            switch (row)
            {
                case [RewardCode.Teammate, var hero, not "1" and not ""]: heroes.RemoveAll(joined => joined.Hero == hero); break;
                case [RewardCode.Teammate, var hero, ..]: heroes.Add((hero, 0)); break;
                case [RewardCode.Level, var hero, var level, ..] when heroes.FindIndex(joined => joined.Hero == hero) is >= 0 and var at:
                    heroes[at] = (hero, int.Parse(level));
                    break;
            }
        }

        return heroes;
    }

    /// <summary>The figures that a step placed on the map and no later one took away: the step asked for may need them.</summary>
    public List<string> FiguresStanding()
    {
        List<string> standing = [];
        foreach (var row in Rewards())
        {
            if (row is [RewardCode.PlaceEnemy, var placed, ..]) standing.Add(placed);
            if (row is [RewardCode.RemoveEnemy, var taken, ..]) standing.Remove(taken);
        }

        return standing;
    }

    public int CoinsEarned => Earned(Coins);

    public int PrestigeEarned => Earned(Prestige);

    public int MeritEarned => Earned(Merit);

    /// <summary>What the steps give of a value item, and the story's battles fought from them.</summary>
    private int Earned(string id) =>
        Rewards().Sum(row => row is [RewardCode.Goods, var goods, var amount] && goods == id ? int.Parse(amount) : 0)
        + Battles().Sum(combat => CombatConf.GetCombatConf(combat)?.rewards.GetValueOrDefault(id) ?? 0);

    private IEnumerable<string> Battles() =>
        Rewards().Select(row => row is [RewardCode.Battle, var combat, ..] ? combat : null).OfType<string>();

    private IEnumerable<string[]> Rewards() => Steps.SelectMany(step => step.rewards);
}
