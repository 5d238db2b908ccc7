namespace Shanhe.Game.Content.Skills;

/// <summary>A status effect, which a skill, a trigger or an obstacle puts on a hero.</summary>
public sealed class BattleStateConf(TableNode row)
{
    public static readonly LazyTable<BattleStateConf> battleStateConfs = new("BattleState", row => new(row));

    /// <summary>The hero's animation when the status begins.</summary>
    public readonly string? joinAction = row["joinAction"].TextOrNone();
    public readonly string? joinEffect = row["joinEffect"].TextOrNone();

    /// <summary>The template of the floating text (piaozi) that shows the name.</summary>
    public readonly string? piaoziAnim = row["piaoziAnim"].TextOrNone();
    public readonly string name = row["name"].Localised();
    public readonly string id = row["id"].Text();

    /// <summary>The trigger that the status carries. A "0" is kept, and stands for none.</summary>
    public readonly string? determine = row["determine"].OptionalText();
    public readonly string icon = row["icon"].Text();
    public readonly int isShowIcon = row["isShowIcon"].Int();
    public readonly string desc = row["desc"].Localised();
    public readonly OrderedDictionary<string, List<string>> effect = row["effect"].CodeMap();

    /// <summary>1 if it ends when the hero who put it on is gone.</summary>
    public readonly int releaserHeroIsRemove = row["releaserHeroIsRemove"].Int();
    public readonly int isDebuff = row["isDebuff"].Int();

    /// <summary>1 if a cleansing skill takes it off.</summary>
    public readonly int skillRemove = row["skillRemove"].Int();

    public static BattleStateConf? GetBattleStateConf(string? id) => battleStateConfs.Get(id);

    public Sprite? GetIcon() => SpritesDataManager.GetSprite("Icon/StateIcon/" + icon);
}
