namespace Shanhe.Game.State.Heroes;

// The skill pool and the slots of the skills taken into battle.
public partial class Hero
{
    /// <summary>Looks in the pool only, not in the slots.</summary>
    public HeroSkill? HasSkill(string id) => skills.Find(skill => skill.id == id);

    public void AddSkill(string id)
    {
        if (HasSkill(id) is null && IsKnownSkill(id)) skills.Add(new(id));
    }

    public void AddSkill(HeroSkill skill) => skills.Add(skill);

    public void RemoveSkill(HeroSkill skill) => skills.Remove(skill);

    /// <summary>Whatever the slot held is dropped.</summary>
    public void AddBattleSkill(HeroSkill skill, int index)
    {
        if (!battleSkills.Contains(skill)) battleSkills[index] = skill;
    }

    public void RemoveBattleSkill(HeroSkill skill)
    {
        if (battleSkills.IndexOf(skill) is >= 0 and var index) battleSkills[index] = null;
    }

    /// <summary>The first empty slot, or -1.</summary>
    public int GetNoneSkillIndex() => battleSkills.IndexOf(null);

    // The troop's skills come first. A hero who starts with more skills than slots has a slot for each.
    private void InitSkill()
    {
        var ids = (soldier.TypeConf.battleSkill ?? []).Concat(conf.skill);
        battleSkills = [.. ids.Where(IsKnownSkill).Select(id => new HeroSkill(id))];
        while (battleSkills.Count < Global.Config.skillMax) battleSkills.Add(null);
    }

    private bool IsKnownSkill(string id) => IsKnown(BattleSkillConf.GetBattleSkillConf(id), id);
}
