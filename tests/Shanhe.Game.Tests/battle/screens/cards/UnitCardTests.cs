/*
 * Checks the two unit cards of the battle screen, friendly and enemy, with heroes made by the
 * shared Show helper. ShowChooseUI fills a card for a hero and takes the callback that runs once
 * the card has come in; after that the tests change the hero and tell the card, or let time pass.
 * Layouts are looked up in UIBag, but icons, bars and texts in unitBag, which is read again after
 * each refill because the card may have changed sides.
 */
using Shanhe.Game.Battle.Screens;
using Shanhe.Game.Battle.Screens.Cards;
using static Shanhe.Game.Tests.Battle.View.Heroes.HeroViews;

namespace Shanhe.Game.Tests.Battle.Screens.Cards;

public class UnitCardTests
{
    private const string Swordsman = "1101", Spearman = "1102";

    private static BattleSceneUIManager Screens() => new SceneObject("Canvas").Add<Canvas>().Owner.Add<BattleSceneUIManager>();

    private static SceneObject Layout(BattleUnitUIBase card, string name) => card.UIBag[name];

    [Fact]
    public void A_card_takes_the_layout_of_the_heros_side_and_lights_one_icon_for_each_state_that_shows_one_without_a_gap()
    {
        using var game = Start();
        var screens = Screens();
        var friend = Show(Swordsman).hero!;
        var foe = Show(Spearman, camp: 2).hero!;
        // The state without an icon is joined between two that have one. If it took up a slot, the
        // second icon would land on Mark_Status2 and leave a gap.
        foreach (var id in new[] { Shown[0], Hidden, Shown[1] })
            foe.battleHeroData.JoinState(id, BattleStateType.Round, 2, friend, null, false);
        // Two energy must light Energy1active and Energy2active and leave the other three dark.
        foe.battleHeroData.energyNum = 2;
        var card = screens.Open<BattleFriendlyUnitUI>()!;

        card.ShowChooseUI(foe, "BattleFriendlyUnit", null, null);
        Assert.True(Layout(card, "Enemy").Active);
        Assert.False(Layout(card, "Friend").Active);
        Assert.Equal([true, true, false, false, false], Enumerable.Range(0, 5).Select(j => card.unitBag["Mark_Status" + j].Active));
        Assert.Equal([true, true, false, false, false], Enumerable.Range(1, 5).Select(k => card.unitBag["Energy" + k + "active"].Active));
        Assert.Equal("乙", card.unitBag.Get<Text>("HeroName").Value);

        // The same card, reused for the other side, shows none of the first hero's icons.
        card.ShowChooseUI(friend, "BattleFriendlyUnitCheck", null, null);
        Assert.True(Layout(card, "Friend").Active);
        Assert.False(Layout(card, "Enemy").Active);
        // The friend was only named as the giver of the states and holds none himself, so any icon
        // lit here would be the foe's.
        Assert.All(Enumerable.Range(0, 5), j => Assert.False(card.unitBag["Mark_Status" + j].Active));

        card.ShowChooseUI(foe, "BattleFriendlyUnit", null, null);
        // The second icon stands for the third state joined, because the hidden one takes no slot.
        // The click must open that state's tip and not the hidden one's.
        game.Settle().Click(card.unitBag["Mark_Status1"]).Settle();
        var tip = screens.Shown<BattleHeroStateUI>();
        Assert.NotNull(tip);
        Assert.Equal(foe.battleHeroData.states[Shown[1]].conf.name, tip.UIBag.Get<Text>("Text_State_Name").Value);
        game.Click(tip.UIBag["Button_Close"]).Settle();
        Assert.Null(screens.Shown<BattleHeroStateUI>());
    }

    [Fact]
    public void A_hit_makes_one_bar_jump_while_the_number_and_the_other_bar_run_down_and_another_heros_hit_changes_nothing()
    {
        using var game = Start();
        var card = Screens().Open<BattleEnemyUnitUI>()!;
        var (struck, other) = (Show(Spearman, camp: 2).hero!, Show(Swordsman).hero!);
        var full = struck.battleHeroData.CurHp;
        card.ShowChooseUI(struck, null);
        var (jumper, follower, number) =
            (card.unitBag.Get<Slider>("Slider_HP_g1"), card.unitBag.Get<Slider>("Slider_HP_g"), card.unitBag.Get<Text>("HPText"));

        // The health is changed first and the card told afterwards, as the card reads the new
        // value from the hero it is given.
        struck.battleHeroData.CurHp = full - 30;
        card.ChangeHpSliader(struck);
        // A loss of 50 differs from the 30 above, so a card that followed the wrong hero would
        // miss every number below.
        other.battleHeroData.CurHp -= 50;
        card.ChangeHpSliader(other);
        // Checked before any time passes: this bar must already be at its end while the other two
        // have yet to run.
        Assert.Equal(full - 30, jumper.Value);
        // After 0.1 seconds the follower must be on its way, at neither end. With a full health of
        // 100 it may show 71 to 99, but not 100 or 70.
        game.Wait(0.1f);
        Assert.InRange(follower.Value, full - 29, full - 1);
        Assert.InRange(int.Parse(number.Value), full - 29, full - 1);
        // A quarter of a second in all, by which time the run must have ended exactly on the new
        // value.
        game.Wait(0.15f);
        Assert.Equal(full - 30, follower.Value);
        Assert.Equal((full - 30).ToString(), number.Value);
        Assert.Equal(full, follower.Max);
    }

    [Fact]
    public void The_blow_waits_for_the_enemy_cards_entry_and_the_friendly_card_calls_back_after_its_clip_each_once()
    {
        using var game = Start();
        var screens = Screens();
        var (friend, foe) = (Show(Swordsman).hero!, Show(Spearman, camp: 2).hero!);
        var (struck, entered) = (0, 0);

        screens.Open<BattleEnemyUnitUI>()!.ShowChooseUI(foe, () => struck++);
        screens.Open<BattleFriendlyUnitUI>()!.ShowChooseUI(friend, "BattleFriendlyUnit", () => entered++, null);
        // One step is too short for either card to come in, so a callback fired at once would be
        // caught here.
        game.Step();
        Assert.Equal((0, 0), (struck, entered));
        game.Wait(1);
        Assert.Equal((1, 1), (struck, entered));
        // A further second shows that neither callback is repeated once it has run.
        game.Wait(1);
        Assert.Equal((1, 1), (struck, entered));
    }

    [Fact]
    public void An_attacker_s_card_hides_the_detail_button_and_gets_it_back_when_the_attack_is_over()
    {
        using var game = Start();
        var card = Screens().Open<BattleFriendlyUnitUI>()!;
        card.ShowChooseUI(Show(Swordsman).hero!, "BattleFriendlyUnit", null, null);

        card.Attack();
        game.Wait(0.5f);
        Assert.False(card.unitBag["Image_Hero_Detail"].Active);
        Assert.False(card.unitBag["Image_Skill"].Active);
        // No wait follows, so the detail button has to be back as soon as the call returns.
        card.AttackOver();
        Assert.True(card.unitBag["Image_Hero_Detail"].Active);
    }
}
