namespace Shanhe.Game.Screens.Info;

/// <summary>
/// The encyclopedia's heroes, in the order of the hero table, those marked for it only. A hero of the party is shown as
/// he now is; any other is shown from his record, and a tap opens a hero made afresh from it, who joins nothing.
/// </summary>
public sealed class InformationHeroUI : InformationListPanel<InformationHeroItemUI>
{
    private const string Table = "Hero";

    protected override string Content => "HeroContent";

    public override void Refresh()
    {
        var team = Grid.userData.team;
        var heroes = JsonDataManager.GetData(Table).Keys
            .Where(id => HeroConf.GetHeroConf(id)?.canIllustrated == true)
            .Select(id => InformationHeroEntry.Of(id, team))
            .ToList<object>();
        var list = UIBag.Get<ListViewUtil>("ScrollView_Hero");
        UIBag.Get<ScrollView>("ScrollView_Hero").HorizontalPosition = 0;
        list.InitData(heroes);
    }
}
