namespace Shanhe.Game.Content.Heroes;

/// <summary>A talent that a hero can learn.</summary>
public sealed class HeroTalentConf(TableNode row)
{
    private static readonly LoadAllTable<HeroTalentConf> allHeroTalentConfs = new("Talent", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly string icon = row["icon"].Text();
    public readonly string des = row["des"].Localised();

    /// <summary>Attribute key to value. A "Ratio" value is a factor here, not a percentage.</summary>
    public readonly Dictionary<string, string> effect = row["effect"].Map(value => value.Text(), ':', ',');

    /// <summary>The table has no such column: the description already says what the effects do.</summary>
    public readonly string? effectDesc;

    public static HeroTalentConf? GetHeroTalentConf(string? id) => allHeroTalentConfs.Get(id);

    public Sprite? GetIcon() => SpritesDataManager.GetSprite("Icon/TalentIcon/" + icon);
}
