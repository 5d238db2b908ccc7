namespace Shanhe.Game.Screens.Info;

/// <summary>The encyclopedia's battle skills, in the order of the skill table, each told in full.</summary>
public sealed class InformationSkillUI : InformationListPanel<InformationSkillItemUI>
{
    private const string Pattern = "SkillBtn";

    protected override string Content => "SkillContent";

    public override void Refresh() =>
        Fill(BattleSkillConf.GetAllBattleSkillConfs().Values, _ => Pattern, (entry, skill) => entry.SetData(skill));
}
