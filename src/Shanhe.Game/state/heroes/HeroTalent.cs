using System.Globalization;

namespace Shanhe.Game.State.Heroes;

/// <summary>A node of one hero's talent tree.</summary>
public sealed class HeroTalent
{
    // The effects whose values are ids and not modifiers.
    public const string GivesTrait = "Characteristic";
    public const string GivesSkill = "Skill";

    public int layer;
    public string id = "";
    [NotSaved] public HeroTalentConf conf = null!;
    public bool isLearn;

    public HeroTalent() { }

    public HeroTalent(string id, int layer)
    {
        (this.id, this.layer) = (id, layer);
        Expand();
    }

    public void Expand() => conf = Saved.Link(HeroTalentConf.GetHeroTalentConf(id), id);

    /// <summary>The modifier that it gives once learned. Unlike a trait's, a "Ratio" is written as a factor.</summary>
    public float GetAttr(string name) =>
        name is not (GivesTrait or GivesSkill) && conf.effect.TryGetValue(name, out var value)
            ? float.Parse(value, CultureInfo.InvariantCulture)
            : MathUtil.AttrInit(name);
}
