namespace Shanhe.Game.Screens.Info;

/// <summary>The encyclopedia's battle skills, in the order of the skill table, each told in full.</summary>
public sealed class InformationSkillUI : BasePanel
{
    private const string Pattern = "SkillBtn", Content = "SkillContent";

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIHelper.ClearContent(UIBag[Content]);
    }

    public void Refresh()
    {
        UIHelper.ClearContent(UIBag[Content]);
        var skills = BattleSkillConf.GetAllBattleSkillConfs().Values.ToList();
        foreach (var skill in skills) UIBag[Pattern].Clone(UIBag[Content]).GetOrAdd<InformationSkillItemUI>().SetData(skill);
        UIBag.Show("Text_Empty", skills.Count == 0);
        Layout.Rebuild(UIBag[Content]);
    }
}
