/*
 * Checks the hero detail panel in two ways: filled directly with InitUI for two heroes in turn,
 * and opened by clicks from a unit card. The first test reuses one panel, so that colours, skill
 * slots, passive marks and feature rows left from the earlier hero would show up. The second opens
 * and closes each of the panel's pop-ups and checks that the panel hides and comes back. Unit
 * builds the heroes without any board.
 */
using Shanhe.Game.Battle.Screens;
using Shanhe.Game.Battle.Screens.Actions;
using Shanhe.Game.Battle.Screens.Cards;

namespace Shanhe.Game.Tests.Battle.Screens.Cards;

public class HeroDetailTests
{
    private const string Swordsman = "1101", Spearman = "1102";
    private const string Treasure = "43001";
    /// <summary>
    /// Joined together in the first test, these leave AttrAdatk above the hero's own value,
    /// AttrShiqi below it and AttrApatk equal to it.
    /// </summary>
    private const string Roused = "21002", Disheartened = "21009", MoveAfterAttack = "21018";
    private const string Active = "20001", Passive = "20501";

    /// <summary>
    /// Taken from the panel itself, so the tests check which case was chosen and not the exact
    /// shade.
    /// </summary>
    private static readonly Color Lower = BattleHeroDetailUI.Lower, Higher = BattleHeroDetailUI.Higher,
        Same = BattleHeroDetailUI.Same;

    private static BattleSceneUIManager Screens() => new SceneObject("Canvas").Add<Canvas>().Owner.Add<BattleSceneUIManager>();

    /// <summary>
    /// Init has to come first, because the skills are added to the battleHeroData it prepares. They
    /// join whatever the list already holds, so the tests read skills.Count instead of counting the
    /// ids passed.
    /// </summary>
    private static BattleHeroController Unit(string id, params string[] skills)
    {
        var unit = new SceneObject("Hero" + id).Add<BattleHeroController>();
        unit.Init(new Hero(id), 1, 1, 1);
        foreach (var skill in skills)
        {
            var added = new BattleSkill();
            added.Init(unit, new HeroSkill(skill));
            unit.battleHeroData.skills.Add(added);
        }

        return unit;
    }

    /// <summary>Which of the first slots should carry the passive mark: a slot past his skills carries none.</summary>
    private static bool[] PassiveMarks(BattleHeroController hero, int slots) =>
        [.. Enumerable.Range(0, slots).Select(k => k < hero.battleHeroData.skills.Count && hero.battleHeroData.skills[k].Conf.isInitiative != 1)];

    /// <summary>
    /// Reads all five slots, to be compared with PassiveMarks, which works out the same five from
    /// the hero's skills.
    /// </summary>
    private static bool[] Marks(BattleHeroDetailUI detail) => [.. Enumerable.Range(0, 5).Select(k => detail.UIBag["Image_Passive" + k].Active)];

    private static Color ColorOf(BasePanel panel, string name) => panel.UIBag.Get<Text>(name).Color;

    [Fact]
    public void The_detail_colours_battle_values_against_the_heros_own_shows_five_skills_at_most_and_clears_the_last_heros_marks()
    {
        using var game = TestGame.NewGame();
        var detail = Screens().Open<BattleHeroDetailUI>()!;
        // Six skills against five slots, passive ones first and active ones after, so the cap and
        // both kinds of mark are tried at once.
        var roused = Unit(Swordsman, [.. Enumerable.Repeat(Passive, 3), .. Enumerable.Repeat(Active, 3)]);
        foreach (var state in new[] { Roused, Disheartened, MoveAfterAttack })
            roused.battleHeroData.JoinState(state, BattleStateType.Round, 2, roused, null, false);
        roused.battleHeroData.movePower = 5;

        detail.InitUI(roused, null);
        Assert.Equal(Higher, ColorOf(detail, "AttrAdatk_Num"));
        Assert.Equal(Lower, ColorOf(detail, "AttrShiqi_Num"));
        Assert.Equal(Same, ColorOf(detail, "AttrApatk_Num"));
        // The expected texts come from the battle getters, so the numbers shown must include what
        // the joined states change.
        Assert.Equal(roused.battleHeroData.GetWugong().ToString(), detail.UIBag.Get<Text>("AttrAdatk_Num").Value);
        Assert.Equal(roused.battleHeroData.GetBattleOverMove().ToString(), detail.UIBag.Get<Text>("AttrMove_Num").Value);
        // Guards the test's own premise: with five skills or fewer, the limit of five would not be
        // tried.
        Assert.True(roused.battleHeroData.skills.Count > 5);
        Assert.All(Enumerable.Range(0, 5), k => Assert.True(detail.UIBag["SoliderSkill" + k].Active));
        Assert.Equal(PassiveMarks(roused, 5), Marks(detail));

        // Reused for a plain hero: his own move, no colour, and no passive mark left from the first.
        var plain = Unit(Spearman, Active);
        // A different number from the first hero's 5, so a move value left over from him could not
        // pass.
        plain.battleHeroData.movePower = 4;
        detail.InitUI(plain, null);
        Assert.Equal(Same, ColorOf(detail, "AttrAdatk_Num"));
        Assert.Equal("4", detail.UIBag.Get<Text>("AttrMove_Num").Value);
        var count = plain.battleHeroData.skills.Count;
        Assert.Equal(Enumerable.Range(0, 5).Select(k => k < count), Enumerable.Range(0, 5).Select(k => detail.UIBag["SoliderSkill" + k].Active));
        Assert.Equal(PassiveMarks(plain, 5), Marks(detail));
        // Rows of the first hero may still hang under Content while they wait to be removed, so
        // doomed ones are left out of the count.
        Assert.Equal(plain.battleHeroData.hero.heroFeatures.Count, detail.UIBag["Content"].Children.Count(row => !row.IsDoomed));
    }

    [Fact]
    public void The_cards_button_opens_the_detail_and_each_pop_up_of_it_hides_it_while_open_and_gives_it_back_when_closed_and_an_empty_slot_ignores_taps()
    {
        using var game = TestGame.NewGame();
        var screens = Screens();
        var hero = Unit(Swordsman, Active);
        var equips = hero.battleHeroData.hero.heroEquips;
        // Fills one slot for certain, so that the search below finds a worn piece. FindIndex gives
        // -1 when nothing matches, and no slot would bear that number.
        equips[Hero.FirstTreasureSlot] = (HeroEquip)MaterialBag.CreateBaseGoods(Treasure, 1)!;
        var (worn, empty) = (Array.FindIndex(equips, equip => equip is not null), Array.FindIndex(equips, equip => equip is null));
        screens.ShowFriendlyUnitUI(hero, "BattleFriendlyUnitCheck", null);
        game.Settle().Click(screens.friendlyUnitUI!.unitBag["Image_Hero_Detail"]).Settle();
        var detail = screens.battleHeroDetailUI!;
        Assert.NotNull(detail);
        // Hidden and given back means two things at once: the background is on and the panel takes
        // input again. One without the other is not enough.
        bool Whole() => detail.UIBag["Bg"].Active && detail.activePanel.Need<OpacityGroup>().Interactable;

        game.Click(detail.UIBag["Equip" + empty]).Settle();
        Assert.Null(screens.battleHeroEquipmentUI);
        Assert.True(Whole());

        // Each entry holds functions and not values, because the row to click and the pop-up to
        // check are looked up only when their turn comes; the pop-ups do not exist yet when this
        // list is built.
        var popUps = new (Func<SceneObject> Open, Func<BasePanel?> Shown, string Close)[]
        {
            (() => detail.UIBag["Equip" + worn], () => screens.battleHeroEquipmentUI, "Button_Close"),
            (() => detail.UIBag["Content"].Children.First(row => !row.IsDoomed), () => screens.featureTipsUI, "maskimage"),
            (() => detail.UIBag["SoliderSkill0"], () => screens.battleEnemySkillTipsUI, "Button_Close"),
        };
        // The order of the three does not matter, but each depends on the one before having closed
        // properly, since a detail still hidden could not be clicked.
        foreach (var (open, shown, close) in popUps)
        {
            game.Click(open()).Settle();
            var popUp = shown();
            Assert.NotNull(popUp);
            Assert.False(detail.UIBag["Bg"].Active);
            game.Click(popUp.UIBag[close]).Settle();
            Assert.Null(shown());
            Assert.True(Whole());
        }

        game.Click(detail.UIBag["Button_Close"]).Settle();
        Assert.Null(screens.battleHeroDetailUI);
    }
}
