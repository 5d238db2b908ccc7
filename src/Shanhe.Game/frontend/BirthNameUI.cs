namespace Shanhe.Game.Frontend;

/// <summary>
/// Changes the leading hero's two-part name and courtesy name, each at most two characters. Nothing changes unless all
/// three are filled and none holds a forbidden word, alone or across the name and the courtesy name.
/// </summary>
public sealed class BirthNameUI : BasePanel
{
    private const int NameLength = 2;

    private static readonly string[] Fields = ["InputField_Name0", "InputField_Name1", "InputField_Name2"];

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        foreach (var field in Fields) UIBag.Get<TextField>(field).CharacterLimit = NameLength;
    }

    public void InitUI(Action backAction, Action refreshHeroUI, LeadingHero hero)
    {
        Field(0).Value = hero.fristName;
        Field(1).Value = hero.lastName;
        Field(2).Value = hero.zihao;
        UIBag.OnClick("Button_Change", () => Confirm(hero, refreshHeroUI, backAction));
        UIBag.OnClick("BackButton", backAction);
    }

    /// <summary>The first failing test is told, and the fields keep what was typed.</summary>
    private void Confirm(LeadingHero hero, Action refreshHeroUI, Action backAction)
    {
        var (f, g, c) = (Field(0).Value, Field(1).Value, Field(2).Value);
        var filter = FilterHelper.Instance;
        var refusal = (f, g, c) switch
        {
            _ when f == "" || g == "" || c == "" => "请填写完整信息",
            _ when filter.HasBadWords(f + g) => "姓名不可包含敏感词汇",
            _ when filter.HasBadWords(c) => "字号不可包含敏感词汇",
            _ when filter.HasBadWords(f + g + c) => "信息中不可包含敏感词汇",
            _ => null,
        };
        if (refusal is not null)
        {
            PopBoxUICanvas.GetInstance.ShowError(refusal);
            return;
        }

        (hero.fristName, hero.lastName, hero.zihao) = (f, g, c);
        refreshHeroUI();
        backAction();
    }

    private TextField Field(int i) => UIBag.Get<TextField>(Fields[i]);
}
