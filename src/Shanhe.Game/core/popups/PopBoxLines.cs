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
        if (ValueItemConf.GetValueItemConf(id) is { } value) return Format(count > 0 ? ItemGained : ItemLost, value.name, count);
        return Global.GetTypeByID(id) switch
        {
            IDType.Item => GoodsLine(id, count > 0 ? ItemGained : ItemLost, count),
            IDType.Equip => GoodsLine(id, count > 0 ? EquipGained : EquipLost, count),
            IDType.MainStory => StoryLine(new MainStoryConf(id), lead => new MainStoryConf(lead)),
            IDType.SideStory => StoryLine(new SideStoryConf(id), lead => new SideStoryConf(lead)),
            IDType.PubStory => new PubStoryConf(id).title is { } title ? Format(QuestNews, title) : null,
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

    /// <summary>A story is told by the title of the first step of its chain; the first step itself by its own.</summary>
    private static string? StoryLine(BaseTaskConf story, Func<string, BaseTaskConf> find)
    {
        var lead = story.leadstory is null or TableNode.NoneMarker ? story : find(story.leadstory);
        return lead.title is { } title ? Format(QuestNews, title) : null;
    }

    private static string? HeroName(string id)
    {
        if (Grid.HasGame && Grid.userData.team.player?.heroId == id) return Grid.userData.team.player.GetName();
        return HeroConf.GetHeroConf(id)?.GetName();
    }

    private static string Format(string key, params object[] values) => string.Format(LanguageUtil.Get(key), values);
}
