/*
 * Holds the words that skills and triggers are written in to the code that acts on them, from two
 * sides. One test compares the code's lists with those of the content check; the other looks for
 * each word and shape in the shipped tables, with Rows and Arguments gathering the values.
 */
using Shanhe.Dev.Check.Rules.Battles;

namespace Shanhe.Game.Tests.Battle.Rules;

public sealed class BattleWordsTests
{
    [Fact]
    public void The_content_check_knows_exactly_the_words_that_skills_and_triggers_act_on()
    {
        // Sorting leaves the order of the lists free, but a word missing, extra or doubled on one
        // side still fails.
        Assert.Equal(SkillKey.Active.Order(), SkillsRule.ActiveEffects.Words.Order());
        Assert.Equal(TriggerCondition.All.Order(), TriggersRule.Conditions.Words.Order());
        Assert.Equal(TriggerCondition.StateConditions.Order(), TriggersRule.StatusConditions.Words.Order());
        Assert.Equal(TriggerEffect.All.Order(), TriggersRule.TriggerEffects.Words.Order());
    }

    [Fact]
    public void The_shipped_skills_states_and_triggers_use_every_word_moment_and_shape_between_them()
    {
        using var game = TestGame.WithFiles();
        var skills = BattleSkillConf.GetAllBattleSkillConfs().Values.ToList();
        var triggers = Rows("BattleJudgment").Select(row => BattleJudgmentConf.GetBattleJudgmentConf(row.Key)!).ToList();
        // Arguments are matched against the names of the shapes before parsing, since Enum.Parse
        // throws on other words and would take a plain number for a value.
        var shapes = skills.SelectMany(skill => new[] { skill.dist, skill.range, skill.effectRange })
            .Concat(Rows("SoldierType").Select(row => new SoldierTypeConf(row).attackdist))
            .Concat(Rows("Barrier").Select(row => new BarrierConf(row).range))
            .Concat(triggers.SelectMany(Arguments).Where(Enum.GetNames<ScopeType>().Contains).Select(Enum.Parse<ScopeType>));

        // The check runs one way: what the code knows must occur in the tables. A skill's effects
        // count only where isInitiative is 1.
        Assert.Empty(SkillKey.Active.Except(skills.Where(skill => skill.isInitiative == 1).SelectMany(skill => skill.effect.Keys)));
        Assert.Empty(TriggerPosition.All.Except(triggers.SelectMany(trigger => trigger.position ?? [])));
        Assert.Empty(TriggerCondition.All.Except(triggers.SelectMany(trigger => trigger.condition.Keys)));
        Assert.Empty(TriggerEffect.All.Except(triggers.SelectMany(trigger => trigger.effect.Keys.Concat(trigger.exitEffect.Keys))));
        Assert.Empty(Enum.GetValues<ScopeType>().Except(shapes));
    }

    private static IEnumerable<TableNode> Rows(string table) => JsonDataManager.GetData(table);

    // The arguments of a trigger's conditions and effects, among which its state conditions name shapes.
    private static IEnumerable<string> Arguments(BattleJudgmentConf trigger) =>
        trigger.condition.Values.Concat(trigger.effect.Values).Concat(trigger.exitEffect.Values).SelectMany(each => each);
}
