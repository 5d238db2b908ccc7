/*
 * Checks the arms tab against the live troop tables instead of fixed numbers. Each test builds a
 * hero, opens the panel through HeadUIManager and fills it with InitUI, then compares what the
 * panel shows with values worked out from SoldierConf, SoldierTypeConf and CounterConf. The first
 * test reads the settled screen and the rows, and the second puts one troop after another into the
 * same hero and refills the same panel.
 */
namespace Shanhe.Game.Tests.Screens.Heroes;

public sealed class HeroArmsTests : IDisposable
{
    private const string Armed = "1002";

    private readonly TestGame game = TestGame.OnMap();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tab_shows_his_troop_and_lists_its_kin_in_text_order_with_his_own_alone_marked()
    {
        var hero = new Hero(Armed);
        var panel = HeadUIManager.GetInstance.Open<HeroArmsPanel>()!;
        panel.InitUI(hero);
        // Filling twice is deliberate: a refill that appended to the old rows would break the
        // count check below.
        panel.InitUI(hero);
        game.Settle();

        var type = hero.soldier.TypeConf;
        Assert.Equal(hero.soldier.soldierConf.name, game.TextOf("Frame/TitleRow/Text_Name"));
        Assert.Equal(type.adatk, game.TextOf("WIAtkText_Num"));
        Assert.Equal($"{type.move}", game.TextOf("MOVEText_Num"));
        Assert.Equal(hero.soldier.heroFeature is null, game.Sees("TexingText_k"));

        // Rows given up by the first filling may still hang under the content, so doomed ones are
        // left out.
        var rows = panel.UIBag["Solider_Content"].Children.Where(row => !row.IsDoomed).ToList();
        // Ids are compared as text, so "10" would come before "9"; the marked row's index is
        // looked up in this order.
        var kin = SoldierConf.GetAllSoldierConfs().Values.Where(troop => troop.soldierTypeConf?.type == type.type)
            .Select(troop => troop.id).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(kin.Count, rows.Count);
        var marked = rows.Select((row, i) => (row, i)).Where(pair => pair.row.Find("Image_Current")!.Active).ToList();
        Assert.Equal(hero.soldier.soldierConf.id, kin[Assert.Single(marked).i]);
        Assert.All(rows, row => Assert.NotEqual(row.Find("Image_Current")!.Active, row.Find("Image_Lock")!.Active));
    }

    [Fact]
    public void Every_type_shows_at_most_one_type_it_beats_and_one_it_fears_or_a_dash()
    {
        var hero = new Hero(Armed);
        var panel = HeadUIManager.GetInstance.Open<HeroArmsPanel>()!;
        foreach (var troop in SoldierConf.GetAllSoldierConfs().Values.Where(troop => troop.soldierTypeConf is not null))
        {
            hero.soldier.soldierConf = troop;
            panel.InitUI(hero);
            var counter = CounterConf.GetCounterConf(troop.soldierTypeConf!.type)?.counter ?? [];
            // Among several beaten types the last in the table's order is expected: factors 1.5,
            // 0.8, 1.2 give the third. With none, the key is only a default, so it is looked up
            // only when a factor above 1 exists.
            var lastBeaten = counter.LastOrDefault(pair => pair.Value > 1).Key;
            Assert.Equal(counter.Any(pair => pair.Value > 1)
                ? SoldierTypeConf.GetSoldierTypeConf(lastBeaten)!.name : "-", panel.UIBag.Get<Text>("KText_Num").Value);
            // Only the presence of a feared type is compared here, not which one it is.
            Assert.Equal(counter.Any(pair => pair.Value < 1) ? 1 : 0, panel.UIBag.Get<Text>("BText_Num").Value == "-" ? 0 : 1);
        }
    }
}
