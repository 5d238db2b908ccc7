/*
 * Checks the attributes tab: the hero's numbers, his wounded mark, his list of traits and his
 * three skill slots with the tip and change screen they lead to. Open shows the panel and hands it
 * the hero, so a test must shape the hero's health, traits or skills before calling it. Tests then
 * settle the game, read texts and marks from the screen or the panel's UIBag, and tap through the
 * game to see which pop-up HeadUIManager reports as shown.
 */
namespace Shanhe.Game.Tests.Screens.Heroes;

public sealed class HeroAttrsTests : IDisposable
{
    /// <summary>A tavern hero with two traits and one battle skill in the first of his slots.</summary>
    private const string Drinker = "1108";

    private readonly TestGame game = TestGame.OnMap();

    public void Dispose() => game.Dispose();

    private static HeroAttrsPanel Open(Hero hero)
    {
        var panel = HeadUIManager.GetInstance.Open<HeroAttrsPanel>()!;
        panel.SetData(hero);
        return panel;
    }

    /// <summary>
    /// Children cleared by a refill can linger as doomed until they are removed, so counts and
    /// order are taken from the rest. The query is lazy and reads the children anew at each use.
    /// </summary>
    private static IEnumerable<SceneObject> Live(SceneObject content) => content.Children.Where(child => !child.IsDoomed);

    [Fact]
    public void The_tab_shows_his_fighting_numbers_and_refilling_it_lists_each_trait_once()
    {
        var hero = new Hero(Drinker);
        var panel = Open(hero);
        // Open has already filled the panel once; without clearing, this second filling would list
        // each trait twice.
        panel.SetData(hero);
        game.Settle();

        Assert.Equal($"{hero.GetWugong()}", game.TextOf("AttrAdatk_Num"));
        Assert.Equal($"{hero.GetCefang()}", game.TextOf("AttrApdef_Num"));
        Assert.Equal($"{hero.GetYidong()}", game.TextOf("AttrMove_Num"));
        Assert.Equal($"{hero.maxHp}", game.TextOf("HP_Num2"));
        var traits = Live(panel.UIBag["Content_Features"]).Select(trait => trait.GetInChildren<Text>()!.Value);
        // Sequence equality fixes the order and the number of the names, so a doubled or misplaced
        // trait fails too.
        Assert.Equal(hero.heroFeatures.Select(trait => trait.conf.name), traits);
        Assert.False(game.Sees("Text_NoFeatures"));

        game.Click(Live(panel.UIBag["Content_Features"]).First()).Settle();
        Assert.NotNull(HeadUIManager.GetInstance.Shown<FeatureTipsUI>());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-5, true)]
    [InlineData(1, false)]
    public void The_wounded_mark_shows_at_no_health_and_below(int hp, bool wounded)
    {
        var hero = new Hero(Drinker) { curHp = hp };
        Open(hero);
        game.Settle();

        Assert.Equal(wounded, game.Sees("Image_HURT"));
        Assert.Equal($"{hp}", game.TextOf("HP_Num"));
    }

    [Fact]
    public void A_tapped_skill_alone_is_marked_and_an_empty_slot_takes_no_taps()
    {
        var hero = new Hero(Drinker);
        // Prefers a skill he knows but has not slotted. If there is none, a new HeroSkill with the
        // first slot's id fills the second slot, so the test does not depend on how many skills
        // his table row gives him.
        var second = hero.skills.Find(skill => !hero.battleSkills.Contains(skill)) ?? new HeroSkill(hero.battleSkills[0]!.id);
        hero.battleSkills[1] = second;
        // Slots are assigned by index, so his battleSkills must already hold three places; null
        // stands for an empty one.
        hero.battleSkills[2] = null;
        var panel = Open(hero);
        game.Settle();

        var slots = panel.heroSkillItemBtns;
        Assert.Equal(3, slots.Count);
        game.Click(slots[0].Owner).Settle().Click(slots[1].Owner).Settle();
        // After taps on slots 0 and 1 only the later one keeps its mark, so choosing a slot has to
        // clear the one before.
        Assert.Equal([false, true, false], slots.Select(slot => slot.UIBag["s_skillmark"].Active));

        // The empty slot opens nothing; the tap lands outside the tip, which closes and takes the marks with it.
        game.Click(slots[2].Owner).Settle();
        Assert.Null(HeadUIManager.GetInstance.Shown<HeroSkillTipsUI>());
        Assert.All(slots, slot => Assert.False(slot.UIBag["s_skillmark"].Active));
        Assert.True(slots[2].UIBag["nohas"].Active);
        Assert.False(slots[2].UIBag["hasskill"].Active);
    }

    [Fact]
    public void A_hero_without_traits_or_with_fewer_slots_still_shows_three_slots_and_says_he_has_no_traits()
    {
        var hero = new Hero(Drinker);
        hero.heroFeatures.Clear();
        // The list itself is cut to one entry, unlike the null slot above, so the panel must fill
        // up to three slots without reading past its end.
        hero.battleSkills = [hero.battleSkills[0]];
        var panel = Open(hero);
        game.Settle();

        Assert.Equal(3, Live(panel.UIBag["SkillContent"]).Count());
        Assert.True(game.Sees("Text_NoFeatures"));
        Assert.Empty(Live(panel.UIBag["Content_Features"]));
    }

    [Fact]
    public void A_tapped_skill_is_only_told_and_the_change_button_opens_his_skills()
    {
        var hero = new Hero(Drinker);
        var panel = Open(hero);
        game.Settle();
        var first = panel.heroSkillItemBtns[0];

        game.Click(first.Owner).Settle();
        var tip = HeadUIManager.GetInstance.Shown<HeroSkillTipsUI>();
        Assert.Same(hero.battleSkills[0], tip?.heroSkill);
        Assert.True(tip!.isOnlyShowInfo);
        // The tip is opened for information only, so neither of these two buttons may be in view.
        Assert.False(game.Sees("Btn_Xiexia") || game.Sees("Btn_Genghuan"));
        Assert.True(first.UIBag["s_skillmark"].Active);

        // The tip leaves the change button in view.
        game.Click("Button_change").Settle();
        // Same, not Equal: the change screen must work on this very hero object, not on another
        // built from the same id.
        Assert.Same(hero, HeadUIManager.GetInstance.Shown<HeroSkillChangeUI>()?.hero);
    }
}
