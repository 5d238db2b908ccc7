/*
 * Checks the strip of party heroes on the hero page and the separate party panel with its count
 * and close button. Slot 0 belongs to the leader, Team.player, and slot i + 1 to Team.heroes[i],
 * where a null entry is a gap that keeps its slot. Two tests first overfill the shared team with
 * OverfullWithGap, which must happen before the screen is opened. HeroSlot and Marked turn a hero
 * into his slot number and his wounded mark.
 */
using Shanhe.Dev.Stages;

namespace Shanhe.Game.Tests.Screens.Heroes.List;

public sealed class HeroListTests : IDisposable
{
    private const string HeroMainTemplate = "UI/Hero/HeroMainUI";

    private readonly GamePlayer game = MenuStage.NewGame();

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static Team Team => Grid.userData.team;

    private static HeroScrollUI Strip => Head.Shown<HeroScrollUI>()!;

    /// <summary>A party that a reward has taken past its usual size, with a gap that a change of order left.</summary>
    private static void OverfullWithGap()
    {
        // The gap goes in before the new heroes, so it ends up in the middle of the list and not
        // at its end.
        Team.heroes.Add(null);
        // Candidates are ids 1110 to 1139 without those already in the party, since the strip's
        // items are looked up by hero. Adding teamHero_max of them on top of the present party
        // takes it past that size.
        var others = Enumerable.Range(1110, 30).Select(id => $"{id}").Where(id => Team.GetHeroByTeam(id) is null);
        foreach (var id in others.Take(Global.Config.teamHero_max)) Team.heroes.Add(new Hero(id));
    }

    [Fact]
    public void A_party_past_its_usual_size_gets_a_slot_for_every_place_and_counts_only_its_heroes()
    {
        OverfullWithGap();
        // One is added for the leader's slot: a null at index 2 means slot 3.
        var gap = Team.heroes.IndexOf(null) + 1;

        Head.ShowGamePageUI((int)GamePangeIndex.WuJiang);
        game.Settle();

        var slots = Strip.heroScrollContent!.Children.Where(slot => !slot.IsDoomed).ToList();
        // Gaps count here, as the list's length includes them, while the party number checked last
        // counts heroes alone.
        Assert.Equal(Team.heroes.Count + 1, slots.Count);
        Assert.Empty(slots[gap].Children);
        Assert.All(Team.GetAllHeros(), hero => Assert.Same(slots[HeroSlot(hero)], Strip.heroItems[hero].Owner.Parent));
        Assert.Equal($"{Team.GetAllHeros().Count}/{Global.Config.teamHero_max}", game.TextOf("Text_Team_Num"));
    }

    [Theory]
    [InlineData(-3, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_wounded_mark_shows_at_no_health_and_below_and_follows_a_heal_of_that_hero_alone(int hp, bool hurt)
    {
        var (leader, fighter) = (Team.player, Team.GetHeroByTeam(MenuStage.Fighter)!);
        (leader.curHp, fighter.curHp) = (hp, hp);
        Head.ShowGamePageUI((int)GamePangeIndex.WuJiang);
        game.Settle();
        Assert.Equal(hurt, Marked(fighter));

        (leader.curHp, fighter.curHp) = (hp <= 0 ? 1 : 0, hp <= 0 ? 1 : 0);
        // Both heroes' health was just moved across the border, but the message names only the
        // fighter. From -3 both go to 1: his mark goes out, and the leader's stays until he is
        // refreshed himself.
        MessageCenter.Dispatch(Head, "RefreshHeroHurt", fighter);

        Assert.Equal(!hurt, Marked(fighter));
        Assert.Equal(hurt, Marked(leader));
    }

    [Fact]
    public void The_party_count_counts_heroes_only_and_its_close_button_runs_what_the_opener_gave()
    {
        OverfullWithGap();
        var closed = 0;
        // The panel is built from its template directly under the canvas instead of through
        // HeadUIManager, so the test itself calls InitUI, then Init, and later OnExit.
        var panel = TemplateDataManager.GetTemplate(HeroMainTemplate)!.Instantiate(Head.canvasObj).Need<HeroMainUI>();
        panel.InitUI(() => closed++);
        panel.Init();
        game.Settle();

        Assert.Equal($"{Team.GetAllHeros().Count}", game.TextOf("Num_Dangqianwujiang"));
        Assert.Equal($"{Global.Config.teamHero_max}", game.TextOf("Num_Zuidawujiang"));
        // A tap away from the button must not run the opener's callback.
        game.ClickAt(new(40, 40)).Settle();
        Assert.Equal(0, closed);
        game.Click("Btn_Close").Settle();
        Assert.Equal(1, closed);

        panel.OnExit(isDestroy: false);
        game.Settle();
        // Fires the button's event directly, as no tap is needed to reach it. Had OnExit left the
        // handler attached, the count would go to 2.
        panel.UIBag.Get<Button>("Btn_Close").Clicked.Fire();
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// Only for heroes in the party: for anyone else IndexOf gives -1 and the result would be 0,
    /// the leader's slot.
    /// </summary>
    private static int HeroSlot(Hero hero) => hero == Team.player ? 0 : Team.heroes.IndexOf(hero) + 1;

    private static bool Marked(Hero hero) => Strip.heroItems[hero].UIBag["Image_Hurt"].Active;
}
