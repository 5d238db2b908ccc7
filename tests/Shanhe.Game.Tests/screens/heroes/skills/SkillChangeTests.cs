/*
 * Drives the hero skill screen through simulated clicks on a running game and checks both what is
 * drawn and what the hero's data holds. FullHero gives a hero with three filled slots and one
 * spare skill. ShowHeroSkillChangeUI draws it, a click on a skill opens the tip, and the tip's
 * buttons move the skill. Head, Panel and Tips look the screens up afresh on each read, so they
 * follow whatever is open at that moment. The theory opens the tip by itself, without the panel.
 */
using Shanhe.Game.Screens.Heroes.Skills;

namespace Shanhe.Game.Tests.Screens.Heroes.Skills;

public sealed class SkillChangeTests : IDisposable
{
    private const string Hero = "1108";
    private const string FiveCost = "20040";
    private const string Passive = "20501";

    private readonly TestGame game = TestGame.OnMap();

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static HeroSkillChangeUI Panel => Head.Shown<HeroSkillChangeUI>()!;

    private static HeroSkillTipsUI? Tips => Head.Shown<HeroSkillTipsUI>();

    /// <summary>Three full slots and one skill in the pool.</summary>
    private static (Hero hero, HeroSkill[] skills) FullHero()
    {
        var hero = new Hero(Hero);
        HeroSkill[] skills = [new("20001"), new("20002"), new("20003"), new("20004")];
        hero.battleSkills = [skills[0], skills[1], skills[2]];
        hero.skills = [skills[3]];
        return (hero, skills);
    }

    /// <summary>
    /// Finds a skill's button by its icon, because a move changes the skill's place in the lists
    /// and a remembered index could point elsewhere. The type filter keeps out the slot buttons,
    /// which sit in the same list and may show the same icon.
    /// </summary>
    private SceneObject Button(HeroSkill skill) =>
        Panel.heroSkillItemBtns.First(button => button is ChangeSkillItemBtn && button.UIBag!["s_skillIcon"].Need<Image>().Sprite == skill.skillConf.GetIcon()).Owner;

    private bool Offers(string button) => game.Sees(button) && Tips is not null;

    [Fact]
    public void Unslotting_and_slotting_a_skill_moves_it_between_the_slots_and_the_pool()
    {
        var (hero, s) = FullHero();
        Head.ShowHeroSkillChangeUI(hero);
        game.Settle();
        var marks = Panel.heroSkillItemBtns.OfType<ChangeSkillItemBtn>().Select(button => button.UIBag!["zhuangbei"].Active);
        Assert.Equal([true, true, true, false], marks);

        game.Click(Panel.heroSkillItemBtns[3].Owner).Settle();
        Assert.NotNull(Tips);
        // With all three slots taken, a spare skill can be neither slotted nor unslotted, so the
        // tip opens with no button.
        Assert.False(game.Sees("Btn_Genghuan") || game.Sees("Btn_Xiexia"));

        // A second skill re-targets the open tip instead of closing it.
        game.Click(Panel.heroSkillItemBtns[0].Owner).Settle();
        Assert.Equal(s[0].skillConf.name, game.TextOf("Text_Title"));
        Assert.True(Offers("Btn_Xiexia"));

        game.Click("Btn_Xiexia").Settle();
        Assert.Null(Tips);
        // The freed slot stays as null at index 0 instead of closing up, so the other two skills
        // keep their places, while the unslotted skill goes to the end of the pool.
        Assert.Equal([null, s[1], s[2]], hero.battleSkills);
        Assert.Equal([s[3], s[0]], hero.skills);
        Assert.Equal(4 + HeroSkillChangeUI.ShownSlots, Panel.heroSkillItemBtns.Count);
        Assert.All(Panel.heroSkillItemBtns, button => Assert.False(button.UIBag!["s_skillmark"].Active));

        game.Click(Button(s[3])).Settle();
        Assert.True(Offers("Btn_Genghuan"));
        game.Click("Btn_Genghuan").Settle();
        // The spare skill lands in the only empty slot, index 0, and leaves the pool holding just
        // the skill taken out before.
        Assert.Equal([s[3], s[1], s[2]], hero.battleSkills);
        Assert.Equal([s[0]], hero.skills);
    }

    [Fact]
    public void An_empty_slot_cannot_be_tapped_and_an_outside_tap_closes_the_tip_and_clears_the_marks()
    {
        var (hero, s) = FullHero();
        hero.RemoveBattleSkill(s[1]);
        Head.ShowHeroSkillChangeUI(hero);
        game.Settle();

        // The slots come last in the button list, after the skills, so counting back from the end
        // reaches the emptied middle slot however many skills there are.
        var middle = Panel.heroSkillItemBtns[^2];
        Assert.True(middle.UIBag!["nohas"].Active);
        game.Click(middle.Owner).Settle();
        Assert.Null(Tips);

        game.Click(Panel.heroSkillItemBtns[0].Owner).Settle();
        Assert.True(Panel.heroSkillItemBtns[0].UIBag!["s_skillmark"].Active);
        // Gives the tip time to begin heeding outside taps before CbBack plays one.
        game.Wait(0.3f);
        Tips!.CbBack();
        game.Settle();
        Assert.Null(Tips);
        Assert.False(Panel.heroSkillItemBtns[0].UIBag!["s_skillmark"].Active);
    }

    [Theory]
    [InlineData(FiveCost, 5, true)]
    [InlineData(Passive, 0, false)]
    public void The_tip_tells_cost_and_type_and_offers_nothing_when_it_only_informs(string id, int pips, bool active)
    {
        // All slots are empty, so the missing buttons checked below can't be put down to a full
        // set of slots.
        var hero = new Hero(Hero) { battleSkills = [null, null, null] };
        var skill = new HeroSkill(id);
        Head.ShowSkillTips(skill, hero, true, null);
        game.Settle();

        Assert.Equal(pips, Enumerable.Range(1, 5).Count(pip => Tips!.UIBag["Energy_Cost" + pip].Active));
        Assert.Equal(active, Tips!.UIBag["Cost"].Active);
        Assert.Equal(!active, Tips.UIBag["Text_Energy"].Active);
        Assert.Equal(active ? "主动" : "被动", game.TextOf("Text_Type_Num"));
        // A passive skill takes its range picture from the fixed name "passive", an active one
        // from its own range value.
        var range = active ? skill.skillConf.range.ToString() : "passive";
        Assert.Equal(SpritesDataManager.GetSprite("Icon/Attackrange/" + range), Tips.UIBag["Image_Range"].Need<Image>().Sprite);
        Assert.False(game.Sees("Btn_Genghuan") || game.Sees("Btn_Xiexia"));

        // Showing a null skill while the tip is open closes it.
        Head.ShowSkillTips(null, hero, true, null);
        game.Settle();
        Assert.Null(Tips);
    }
}
