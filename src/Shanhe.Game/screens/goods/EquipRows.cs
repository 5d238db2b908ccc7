namespace Shanhe.Game.Screens.Goods;

/// <summary>What the equipment card and the details pop-up fill alike: affix lines, trait rows and the owner's bonus.</summary>
public static class EquipRows
{
    /// <summary>The card has this many affix lines and trait rows; what does not fit is left out.</summary>
    public const int WordLines = 3;
    public const int TraitRows = 2;

    public const string WordsTitle = "Text_Tittle_Words";
    public const string WordLine = "Text_Words_Desc";
    public const string TraitRow = "Characteristic";
    public const string OwnerBonus = "Text_HeroAttribute_Desc";

    public static void HideAll(ChildBag bag)
    {
        for (var k = 0; k < WordLines; k++) bag.Hide(WordLine + k);
        for (var l = 0; l < TraitRows; l++) bag.Hide(TraitRow + l);
    }

    /// <summary>Fills the affix lines in order, and shows the heading only above a line.</summary>
    public static void ShowWords(ChildBag bag, IEnumerable<string?> lines)
    {
        var shown = lines.OfType<string>().Take(WordLines).ToList();
        bag.Show(WordsTitle, shown.Count > 0);
        for (var k = 0; k < shown.Count; k++)
        {
            bag.Show(WordLine + k);
            bag.SetText(WordLine + k, shown[k]);
        }
    }

    /// <summary>A trait whose record has gone is skipped.</summary>
    public static void ShowTraits(ChildBag bag, IEnumerable<(CharacteristicConf? Conf, string? Text)> traits)
    {
        var row = 0;
        foreach (var (conf, text) in traits)
        {
            if (conf is null) continue;
            if (row == TraitRows) break;

            bag.Show(TraitRow + row);
            bag.SetSprite("Image_Characteristic" + row, conf.GetQualityImage());
            bag.SetText("Text_Characteristic" + row, conf.name);
            bag.SetText("Text_Characteristic_Desc" + row, text);
            row++;
        }
    }

    /// <summary>A piece that does more for one hero names him. With several, the last is told.</summary>
    public static void ShowOwnerBonus(ChildBag bag, BaseEquipConf record)
    {
        bag.Show(OwnerBonus, record.heroAttribute.Count > 0);
        foreach (var (heroId, (word, value)) in record.heroAttribute)
        {
            var text = EquipmentWordsConf.GetWordStr(word, value)?.Replace("{heroname}", HeroName(heroId), StringComparison.Ordinal);
            bag.SetText(OwnerBonus, text);
        }
    }

    public static string MainValue(float value) => "+" + NumberText.General(value);

    public static string AttributeLabel(string key) => LanguageUtil.Label(key);

    private static string? HeroName(string heroId) =>
        heroId == Global.HeroID ? Grid.userData?.team.player?.GetName() : HeroConf.GetHeroConf(heroId)?.GetName();
}
