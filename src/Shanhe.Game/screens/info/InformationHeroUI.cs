namespace Shanhe.Game.Screens.Info;

/// <summary>
/// The encyclopedia's heroes, in the order of the hero table, those marked for it only. A hero of the party is shown as
/// he now is; any other is a hero made afresh from his record, who joins nothing. He is made only once his cell comes
/// into view: making all of them held up the tab's opening by tens of milliseconds.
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
            .Select(id => new Lazy<Hero>(() => team.GetHeroByTeam(id) ?? new Hero(id)))
            .ToList<object>();
        var list = UIBag.Get<ListViewUtil>("ScrollView_Hero");
        UIBag.Get<ScrollView>("ScrollView_Hero").HorizontalPosition = 0;
        list.InitData(heroes);
    }
}
