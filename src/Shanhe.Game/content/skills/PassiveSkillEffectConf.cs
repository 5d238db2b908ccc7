namespace Shanhe.Game.Content.Skills;

/// <summary>A timed passive effect. Passive skills work through triggers instead, so the table is empty.</summary>
public sealed class PassiveSkillEffectConf(TableNode row)
{
    private static readonly LazyTable<PassiveSkillEffectConf> allPassiveSkillEffectConfs =
        new("PassiveSkillEffect", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly int griggerTime = row["griggerTime"].Int();
    public readonly List<string> typeindex = row["typeindex"].List();

    public static PassiveSkillEffectConf? GetPassiveSkillEffectConf(string? id) => allPassiveSkillEffectConfs.Get(id);
}
