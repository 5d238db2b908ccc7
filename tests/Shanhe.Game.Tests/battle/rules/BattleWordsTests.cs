using Shanhe.Dev.Check.Rules.Battles;

namespace Shanhe.Game.Tests.Battle.Rules;

public sealed class BattleWordsTests
{
    [Fact]
    public void The_content_check_knows_exactly_the_words_that_skills_and_triggers_act_on()
    {
        Assert.Equal(SkillKey.Active.Order(), SkillsRule.ActiveEffects.Words.Order());
        Assert.Equal(TriggerCondition.All.Order(), TriggersRule.Conditions.Words.Order());
        Assert.Equal(TriggerCondition.StateConditions.Order(), TriggersRule.StatusConditions.Words.Order());
        Assert.Equal(TriggerEffect.All.Order(), TriggersRule.TriggerEffects.Words.Order());
    }
}
