using Shanhe.Dev.Stages;
using Shanhe.Game.Screens.Heroes.Talents;

namespace Shanhe.Dev.Shots;

/// <summary>
/// A hero's talents: the tree with learned, open and closed layers, and the tips that learn or refuse; and the tip of
/// the trait with the longest description, under a trait of the attributes tab.
/// </summary>
public static class HeroTalentShots
{
    /// <summary>His own talent is the longest told, and sits in the last layer.</summary>
    private const string Veteran = "1101";

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static HeroTalentPanel Panel => Head.Shown<HeroPageUI>()!.heroTalentPanel ?? throw new InvalidOperationException("no talents tab");

    /// <summary>The first layer learned, one talent of the second, and points left to spend.</summary>
    [Shot]
    public static Player HeroTalentPanel()
    {
        var player = MenuStage.NewGame();
        var hero = Grid.userData.team.AddHero(Veteran)!;
        hero.ChangeTalent(6);
        foreach (var node in hero.heroTalents.Where(node => node.layer == 1).Take(3)) hero.LearnTalent(node);
        hero.LearnTalent(hero.heroTalents.First(node => node.layer == 2));
        Head.ShowGamePageUI((int)GamePangeIndex.WuJiang);
        player.Settle();
        player.Click(Head.Shown<HeroScrollUI>()!.heroItems[hero].Owner).Settle();
        return player.Click("TalentButton").Settle().Wait(0.5f);
    }

    /// <summary>An open talent, offered to be learned.</summary>
    [Shot]
    public static Player TalentTipsUI() => Tap(node => node.layer == 2 && !node.isLearn);

    /// <summary>A learned talent: nothing more to offer.</summary>
    [Shot]
    public static Player TalentTipsUILearned() => Tap(node => node.layer == 2 && node.isLearn);

    /// <summary>The hero's own talent, in a layer still closed.</summary>
    [Shot]
    public static Player TalentTipsUIClosed() => Tap(node => node.layer == 6);

    [Shot]
    public static Player FeatureTipsUI()
    {
        var player = MenuStage.NewGame();
        Head.ShowGamePageUI((int)GamePangeIndex.WuJiang);
        player.Settle();
        var trait = Head.Shown<HeroAttrsPanel>()!.UIBag["Content_Features"].Children[0];
        var longest = CharacteristicConf.GetAllCharacteristicConfs().Values.MaxBy(conf => conf.GetDesStr()?.Length ?? 0)!;
        Head.ShowFeatureTipsUI(longest, trait);
        return player.Settle().Wait(0.5f);
    }

    private static Player Tap(Func<HeroTalent, bool> which)
    {
        var player = HeroTalentPanel();
        var hero = Head.Shown<HeroPageUI>()!.hero!;
        var index = hero.heroTalents.FindIndex(node => which(node));
        return player.Click(Panel.talentItemBtns[index].Owner).Settle().Wait(0.5f);
    }
}
