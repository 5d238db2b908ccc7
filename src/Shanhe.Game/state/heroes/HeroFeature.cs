namespace Shanhe.Game.State.Heroes;

/// <summary>A trait as one hero, troop or piece of equipment has it, with its own rolls.</summary>
public sealed class HeroFeature
{
    private const float Percent = 100;

    [NotSaved] public CharacteristicConf conf = null!;
    public string id = "";
    public Dictionary<string, float> randEffect = [];

    public HeroFeature() { }

    public HeroFeature(string id)
    {
        this.id = id;
        InitConf();
        foreach (var range in conf.randEffect) randEffect[range.attrName] = GetRandValue(range.attrName, range.min, range.max);
    }

    /// <summary>A whole number. A "Ratio" can reach the maximum; an amount stays below it.</summary>
    public static float GetRandValue(string name, float min, float max) =>
        MathUtil.IsRatio(name) ? MathUtil.GetFloatRandom(min, max, 0) : MathUtil.RandInt((int)min, (int)max);

    public void InitConf() => conf = Saved.Link(CharacteristicConf.GetCharacteristicConf(id), id);

    /// <summary>The fixed and the rolled modifier together; for a "Ratio", as a factor.</summary>
    public float GetAttr(string name)
    {
        var total = MathUtil.AttrInit(name);
        var unit = MathUtil.IsRatio(name) ? Percent : 1;
        if (conf.effect.TryGetValue(name, out var given)) total = MathUtil.AttrUpdate(name, total, given / unit);
        if (randEffect.TryGetValue(name, out var rolled)) total = MathUtil.AttrUpdate(name, total, rolled / unit);
        return total;
    }

    public string? GetDesStr() =>
        TraitText.Fill(conf.des, name => randEffect.GetValueOrDefault(name, conf.effect.GetValueOrDefault(name)));
}
