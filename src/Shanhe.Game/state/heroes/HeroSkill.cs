/*
 * Pairs a skill id with its table record; only the id is saved, so InitConf must run again after
 * loading.
 */
namespace Shanhe.Game.State.Heroes;

/// <summary>A skill that a hero owns.</summary>
public sealed class HeroSkill
{
    public string id = "";
    [NotSaved] public BattleSkillConf skillConf = null!;

    public HeroSkill() { }

    public HeroSkill(string id)
    {
        this.id = id;
        InitConf();
    }

    public void InitConf() => skillConf = Saved.Link(BattleSkillConf.GetBattleSkillConf(id), id);
}
