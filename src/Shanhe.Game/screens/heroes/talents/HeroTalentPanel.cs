namespace Shanhe.Game.Screens.Heroes.Talents;

/// <summary>
/// The talents tab of the hero page: each node of the hero's tree in the column of its layer, how many he has learned
/// and the points he has left to spend. Tapping a node explains it and offers to learn it.
/// </summary>
public sealed class HeroTalentPanel : BasePanel
{
    private const string Template = "TalentItem";
    private const string Layer = "Layer";

    [NotCloned] public List<TalentItemBtn> talentItemBtns = [];

    public void SetData(Hero hero) => RefreshLayer(hero);

    public void RefreshLayer(Hero hero)
    {
        ClearAllTalent();
        UIBag.Show(Template, false);
        Action refresh = () => RefreshLayer(hero);
        var learned = 0;
        foreach (var node in hero.heroTalents)
        {
            // A layer that the tab has no column for is left out rather than piled into another.
            if (UIBag.Find(Layer + node.layer) is not { } column) continue;
            var button = UIBag[Template].Clone(column).GetOrAdd<TalentItemBtn>();
            talentItemBtns.Add(button);
            button.SetData(node, hero, () => Choose(hero, node, button, refresh));
            if (node.isLearn) learned++;
        }

        UIBag.SetText("Text_Num1", learned);
        UIBag.SetText("Text_Num2", hero.talent);
        UIBag.Show("Text_Empty", talentItemBtns.Count == 0);
    }

    public void ClearAllTalentSelect() => talentItemBtns.ForEach(button => button.ClearState());

    public void ClearAllTalent()
    {
        foreach (var button in talentItemBtns) button.Owner.Destroy();
        talentItemBtns = [];
    }

    private void Choose(Hero hero, HeroTalent node, TalentItemBtn button, Action refresh)
    {
        ClearAllTalentSelect();
        HeadUIManager.GetInstance.ShowTalentTipsUI(hero, node, button.Owner, refresh);
    }
}
