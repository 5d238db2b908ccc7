/*
 * Drives the level-up sheet through its one attribute point: placing it, being refused a second,
 * leveling up without placing it, and starting over. The constructor halves the hero's health,
 * opens the sheet and hands it a closing callback, so each test starts on a settled, open sheet.
 * Sheet looks up the shown panel on each use, and Read takes a text from it, so both need the
 * sheet to be open. The last test covers the sheet's static property path reader.
 */
namespace Shanhe.Game.Tests.Screens.Heroes;

/// <summary>The level-up sheet, which no screen opens yet; here it is opened as an opener would.</summary>
public sealed class HeroPotentialTests : IDisposable
{
    /// <summary>Guo Jia: intelligence 97, martial 18.</summary>
    private const string Drinker = "1108";

    /// <summary>
    /// Health must stay first: the tests take index 0 as its text and the rest as the attributes
    /// that should stay blank.
    /// </summary>
    private static readonly string[] Pending =
        ["Text_Jiadian_Hpnum", "Text_Jiadian_AttrAdatkNum", "Text_Jiadian_AttrApatkNum", "Text_Jiadian_AttrAddefNum", "Text_Jiadian_ApdefNum"];

    private readonly TestGame game = TestGame.OnMap();
    private readonly Hero hero = new(Drinker);
    private int closed;

    public HeroPotentialTests()
    {
        hero.curHp = hero.GetMaxHp() / 2;
        // Closing is left to this callback, which also counts its calls; a button that did not run
        // it would leave the sheet open.
        Head.Open<HeroPotentialUI>()!.InitUI(hero, () =>
        {
            closed++;
            Head.Close<HeroPotentialUI>();
        });
        game.Settle();
    }

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static HeroPotentialUI Sheet => Head.Shown<HeroPotentialUI>()!;

    private static string Read(string name) => Sheet.UIBag.Get<Text>(name).Value;

    [Fact]
    public void The_one_point_goes_to_health_and_a_second_press_is_refused()
    {
        Assert.Equal(0.5f, Sheet.UIBag.Get<Slider>("Slider_HP_g1").Value, 0.01f);
        Assert.Equal($"{hero.GetCegong()}", Read("AttrApatk_Num"));
        Assert.All(Pending, name => Assert.Equal("", Read(name)));

        game.Click("Btn_Jiadian_AttrHP").Settle().Wait(0.6f);
        // The second slider previews the health with the gain added while hero.curHp itself is
        // unchanged: with 100 of 200 and a gain of 10 it would stand at 110 / 200 = 0.55. It is
        // read after a further wait of 0.6.
        Assert.Equal((hero.curHp + HeroPotentialUI.GainPerPoint) / hero.GetMaxHp(), Sheet.UIBag.Get<Slider>("Slider_HP_g").Value, 0.001f);
        Assert.Equal($"{HeroPotentialUI.GainPerPoint}", Read(Pending[0]));
        Assert.All(Pending[1..], name => Assert.Equal("", Read(name)));

        // The point is already spent, so this press must raise the message box and change nothing.
        // A single step is run before the box is read.
        game.Click("Btn_Jiadian_AttrAdatk").Step();
        Assert.Equal(["不够属性点！"], game.Boxes());
        Assert.Equal("", Read("Text_Jiadian_AttrAdatkNum"));
        Assert.Equal(0, Sheet.potentialPoint);
    }

    [Fact]
    public void Leveling_up_without_placing_the_point_raises_him_and_closes_the_sheet()
    {
        Assert.EndsWith("Mark_S", Sheet.UIBag.Get<Image>("Mark_Zhili").Sprite!.Name);
        Assert.EndsWith("Mark_D", Sheet.UIBag.Get<Image>("Mark_Wuli").Sprite!.Name);
        // Kept from before the press, because leveling up changes both on the hero.
        var (level, talents) = (hero.lv, hero.talent);

        game.Click("Btn_LevelUp").Settle();

        Assert.Equal(level + 1, hero.lv);
        // The talent points come from the row of the level reached, not the one left: going from 3
        // to 4 adds row 4's points.
        Assert.Equal(talents + HeroLevelConf.GetHeroLevelConf(level + 1)!.talentPoint, hero.talent);
        Assert.Equal(1, closed);
        Assert.Null(Head.Shown<HeroPotentialUI>());
    }

    [Fact]
    public void A_new_showing_gives_back_the_point_and_forgets_where_it_went()
    {
        game.Click("Btn_Jiadian_AttrApdef").Settle();
        // The open sheet is filled again rather than reopened, so InitUI itself has to restore the
        // point and blank the texts. It also replaces the constructor's callback, so closing no
        // longer raises the count.
        Sheet.InitUI(hero, () => Head.Close<HeroPotentialUI>());
        game.Settle();

        Assert.Equal("", Read("Text_Jiadian_ApdefNum"));
        // Pressing the same button again proves both halves of the reset: a point is there to
        // spend, and the gain shows once, not added to the earlier one.
        game.Click("Btn_Jiadian_AttrApdef").Step();
        Assert.Empty(game.Boxes());
        Assert.Equal($"{HeroPotentialUI.GainPerPoint}", Read("Text_Jiadian_ApdefNum"));

        game.Click("Btn_Close").Settle();
        Assert.Null(Head.Shown<HeroPotentialUI>());
    }

    [Fact]
    public void A_path_of_properties_is_followed_to_its_end_or_to_none()
    {
        Assert.Equal(Sheet.Owner.UiRect.Width, HeroPotentialUI.DynamicGetProperty(Sheet, "Owner.UiRect.Width"));
        Assert.Same(hero.soldier.TypeConf, HeroPotentialUI.DynamicGetProperty(hero.soldier, "TypeConf"));
        // The first name in the path matches no property, so the reader must give null instead of
        // throwing or going on to Length.
        Assert.Null(HeroPotentialUI.DynamicGetProperty(hero, "Nothing.Length"));
    }
}
