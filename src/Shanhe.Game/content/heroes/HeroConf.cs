namespace Shanhe.Game.Content.Heroes;

/// <summary>A character who can fight, as he is before the game changes him.</summary>
public sealed class HeroConf(TableNode row)
{
    private static readonly LazyTable<HeroConf> heroConfs = new(["Hero", "EnemyHero"], row => new(row));

    public readonly string id = row["id"].Text();

    /// <summary>The family name.</summary>
    public readonly string? firstname = row["firstname"].OptionalLocalised();
    public readonly string name = row["name"].Localised();

    /// <summary>The courtesy name.</summary>
    public readonly string? zihao = row["zihao"].OptionalLocalised();
    public readonly string? des = row["des"].OptionalLocalised();

    /// <summary>The id of the soldier he starts with.</summary>
    public readonly string insoldier = row["insoldier"].Text();
    public readonly string head = row["head"].Text();
    public readonly string? avatar = row["avatar"].OptionalText();

    // Command, might, politics, intellect and charm.
    public readonly int tongyu = row["tongyu"].Int();
    public readonly int wuli = row["wuli"].Int();
    public readonly int zhengzhi = row["zhengzhi"].Int();
    public readonly int zhili = row["zhili"].Int();
    public readonly int meili = row["meili"].Int();

    /// <summary>The second type of goods that counts double as a gift.</summary>
    public readonly string? hobbies = row["hobbies"].OptionalText();

    /// <summary>The id of his nation.</summary>
    public readonly string? state = row["state"].TextOrNone();
    public readonly PersonalityConf? personality = PersonalityConf.GetPersonalityConf(row["personality"].OptionalText());
    public readonly Gender gender = (Gender)row["gender"].Int();
    public readonly int initfame = row["initfame"].Int();
    public readonly string? card = row["card"].TextOrNone();
    public readonly List<string> characteristic = row["characteristic"].List();
    public readonly List<string> skill = row["skill"].List();

    /// <summary>The price of recruiting him: goods id to count.</summary>
    public readonly Dictionary<string, int> cost = row["cost"].Map(count => count.Int());

    // What he wears at first. These keep a "0", which their user must take for nothing.
    public readonly string? weapon = row["weapon"].OptionalText();
    public readonly string? armor = row["armor"].OptionalText();
    public readonly string? treasure1 = row["treasure1"].OptionalText();
    public readonly string? treasure2 = row["treasure2"].OptionalText();

    /// <summary>Below 0, he moves as far as his troop.</summary>
    public readonly int movement = row["movement"].Int(-1);

    /// <summary>The loot tables of which one is rolled when he falls as an enemy, with their weights.</summary>
    public readonly Dictionary<string, int> reward = row["reward"].WithoutLineBreaks().UniqueMap(weight => weight.Hundredths());
    public readonly int level = row["level"].Int();
    public readonly int dropNum = row["dropNum"].Int();

    /// <summary>Whether the encyclopedia lists him.</summary>
    public readonly bool canIllustrated = row["canIllustrated"].Flag();

    /// <summary>The conditions of recruiting him, a group each.</summary>
    public readonly List<string[]> recruit = row["recruit"].WithoutLineBreaks().Groups();
    public readonly int friendly = row["friendly"].Int();

    public static HeroConf? GetHeroConf(string? id) => heroConfs.Get(id);

    public string GetName() => firstname + name;

    public string GetCostStr() =>
        string.Concat(cost.Select(goods => $"{BaseGoodsConf.GetBaseGoodsConf(goods.Key)?.name} {goods.Value}  "));
}
