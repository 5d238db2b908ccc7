namespace Shanhe.Game.Core.Popups;

/// <summary>
/// The line that a notice or a floating box shows for an id and a count: goods gained or lost, a hero joining or
/// leaving, a hero's attribute, a quest. Null when the id names nothing that can be told, so that the box is left out.
/// </summary>
public static class PopBoxLines
{
    private const string HeroJoined = "94004", HeroLeft = "94005";
    private const string GoodsGiven = "94006", GoodsTaken = "94007";
    private const string ItemGained = "94008", ItemLost = "94009";
    private const string EquipGained = "94010", EquipLost = "94011";
    private const string QuestNews = "94019";
    private const string AttrRaised = "94021", AttrLowered = "94022";

    /// <summary>A text that is no number is a text key. A count of 0 or less is told as a loss, sign and all.</summary>
    public static string? GetStr(string id, int count, string? attribute)
    {
        if (!MathUtil.IsNumeric(id)) return LanguageUtil.Get(id);
        if (ValueItemConf.GetValueItemConf(id) is { } value)
        {
            return Format(count > 0 ? ItemGained : ItemLost, value.name, count);
        }

        return Global.GetTypeByID(id) switch
        {
            IDType.Item => GoodsLine(id, count > 0 ? ItemGained : ItemLost, count),
            IDType.Equip => GoodsLine(id, count > 0 ? EquipGained : EquipLost, count),
            IDType.MainStory => StoryLine(id, MainStoryConf.GetJsonData(), step => new MainStoryConf(step)),
            IDType.SideStory => StoryLine(id, SideStoryConf.GetJsonData(), step => new SideStoryConf(step)),
            IDType.PubStory => PubStoryConf.GetAllPubStoryConfs().GetValueOrDefault(id) is { } commission
                ? TitleLine(commission) : null,
            IDType.Hero => GetHeroStr(id, count, attribute),
            _ when Global.IdNumber(id) is null => null,
            _ => "",
        };
    }

    public static string? GetHeroStr(string id, int count, string? attribute)
    {
        if (HeroName(id) is not { } name) return null;
        if (attribute is null) return Format(count > 0 ? HeroJoined : HeroLeft, name);
        var attributeName = ValueItemConf.GetValueItemConf(attribute)?.name ?? LanguageUtil.Get(attribute);
        return Format(count > 0 ? AttrRaised : AttrLowered, name, attributeName);
    }

    /// <summary>Goods handed over, led by the name of the hero who gave or took them.</summary>
    public static string GoodsLine(BaseGoods goods, int count, Hero? hero) =>
        hero?.GetName() + Format(count > 0 ? GoodsGiven : GoodsTaken, goods.GetName(), count);

    private static string? GoodsLine(string id, string key, int count) =>
        BaseGoodsConf.GetBaseGoodsConf(id) is { } goods ? Format(key, goods.name, count) : null;

    /// <summary>
    /// A story is told by the title of the first step of its chain, and that step by its own. A step without a title
    /// gives an empty line, which shows nothing.
    /// </summary>
    private static string? StoryLine(string id, TableNode table, Func<string, BaseTaskConf> find)
    {
        if (!table.Has(id)) return null;
        var story = find(id);
        if (story.leadstory is null or TableNode.NoneMarker) return TitleLine(story);
        return table.Has(story.leadstory) ? TitleLine(find(story.leadstory)) : null;
    }

    private static string TitleLine(BaseTaskConf story) => story.title is { } title ? Format(QuestNews, title) : "";

    private static string? HeroName(string id)
    {
        if (Grid.HasGame && Grid.userData.team.player?.heroId == id) return Grid.userData.team.player.GetName();
        return HeroConf.GetHeroConf(id)?.GetName();
    }

    private static string Format(string key, params object[] values) => string.Format(LanguageUtil.Get(key), values);
}
