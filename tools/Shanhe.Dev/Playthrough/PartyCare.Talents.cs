using Shanhe.Game.Screens.Heroes.Talents;

namespace Shanhe.Dev.Playthrough;

// The hero page of the menu: a hero with a point to spend chosen, his talents' tab, a talent whose layer is open tapped, and learned.
internal sealed partial class PartyCare
{
    private const string TalentTab = "TalentButton", Learn = "Button_Learn";

    /// <summary>A hero with a point to spend, and the first talent of his tree, layer by layer, that he can learn.</summary>
    private static (Hero, HeroTalent)? Learnable()
    {
        foreach (var hero in Game.team.GetAllHeros().Where(hero => hero.HasTalentCanLearn()))
        {
            if (hero.heroTalents.Where(node => !node.isLearn && hero.CheckIsLockLayerTalent(node.layer)).MinBy(node => node.layer) is { } node)
                return (hero, node);
        }

        return null;
    }

    /// <summary>One click towards learning the talent.</summary>
    private bool OnTalents(Hero hero, HeroTalent node)
    {
        if (MenuPages.Open?.currentIndex != GamePangeIndex.WuJiang)
        {
            if (Map.uiManager?.buildingUI is not null) return false;
            menu.Turn(((int)GamePangeIndex.WuJiang).ToString(), out var clicked);
            tapped = null;
            return clicked;
        }

        if (HeadUIManager.GetInstance.Shown<HeroPageUI>() is not { } page) return false;
        if (page.hero != hero && page.heroScrollUI?.heroItems.GetValueOrDefault(hero) is { } item)
        {
            game.Click(item.Owner).Settle();
            tapped = null;
            return true;
        }

        if (page.btnType != HeroPageUI.BtnType.Talent || HeadUIManager.GetInstance.Shown<HeroTalentPanel>() is not { } tree)
        {
            if (!game.CanClick(TalentTab)) return false;
            game.Click(TalentTab).Settle();
            return true;
        }

        if (tapped == node && game.CanClick(Learn))
        {
            game.Click(Learn).Settle();
            tapped = null;
            return true;
        }

        // The tab lays out the nodes in the order of the tree, each under the column of its layer.
        var shown = hero.heroTalents.Count == tree.talentItemBtns.Count ? tree.talentItemBtns[hero.heroTalents.IndexOf(node)] : null;
        if (shown is null || Aim.Obstacle(shown.Owner, out _) is not null) return false;
        game.Click(shown.Owner).Settle();
        tapped = node;
        return true;
    }
}
