namespace Shanhe.Game.Cities.Tavern;

/// <summary>
/// A seat at a tavern table: whoever sits there, with up to three choices under him. A hero also shows his level and,
/// when he asks for coins, his price.
/// </summary>
public class PubBtnItem : Component
{
    public const int Positions = 3;
    private const string HeadFolder = "Character/Head/";

    public ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    /// <summary>The first three entries on the buttons; an empty position shows its placeholder.</summary>
    public void SetData(List<BtnCallBack> entries)
    {
        for (var position = 1; position <= Positions; position++)
        {
            var entry = entries.ElementAtOrDefault(position - 1);
            UIBag.Show("btn_choose" + position, entry is not null);
            UIBag.Show("k" + position, entry is null);
            if (entry is null) continue;
            UIBag.SetText("Text_" + position, entry.text);
            UIBag.OnClick("btn_choose" + position, entry.callback);
        }
    }

    public void ShowHeroUI(string? name, string headPath)
    {
        UIBag.SetSpriteAt("Image_hero", headPath);
        UIBag.SetText("Text_Name", name);
        UIBag.Hide("Image_hero_none");
        UIBag.Show("Image_hero");
    }

    public void InitUI(Hero hero, List<BtnCallBack> entries)
    {
        SetData(entries);
        ShowHeroUI(hero.GetName(), HeadFolder + hero.conf.head);
        if (hero.conf.cost.TryGetValue(ValueItemConf.GetTypeStr(ValueItemType.Coin), out var coins))
        {
            UIBag.Show("Cost_Money");
            UIBag.SetText("Text_Money", coins);
        }

        UIBag.Show("Level_bg");
        UIBag.SetText("Text_Level", hero.lv);
    }

    public void InitUI(BuildingNpc character, List<BtnCallBack> entries)
    {
        SetData(entries);
        ShowHeroUI(character.conf?.name, HeadFolder + character.conf?.head);
    }

    public void InitUI(BuildHero visitor, List<BtnCallBack> entries)
    {
        SetData(entries);
        ShowHeroUI(visitor.conf.name, HeadFolder + visitor.conf.icon);
    }
}
