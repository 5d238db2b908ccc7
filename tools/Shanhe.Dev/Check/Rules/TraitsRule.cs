using System.Text.RegularExpressions;

namespace Shanhe.Dev.Check.Rules;

/// <summary>A trait changes only what the rules read, in percentages, and its description shows each of its effects.</summary>
public sealed partial class TraitsRule : ContentRule
{
    /// <summary>What the rules read from traits and talents alike.</summary>
    internal static readonly string[] HeroModifiers =
    [
        "hp", "adatk", "addef", "apatk", "apdef", "morale",
        "hpRatio", "adatkRatio", "addefRatio", "apatkRatio", "apdefRatio", "moraleRatio",
        "critDamgeRatio", "fanjiRatio", "soliderDamgeRatio", "recoverHpRatio", "expRatio",
        "sunnyDamgeRatio", "rainDamgeRatio", "snowDamgeRatio", "windDamgeRatio",
    ];

    /// <summary>A ratio below this is a factor written where a percentage belongs, and one above it the reverse.</summary>
    internal const int FactorLimit = 10;

    private const string EquipmentTraitType = "3";

    private static readonly string[] EquipmentModifiers =
        [.. HeroModifiers, "terrainRatio", "adPiercingRatio", "apPiercingRatio", "adDrRatio", "apDrRatio"];

    public override void Check()
    {
        Keys("Characteristic").AreWithin(23001, 23999);
        Field("Characteristic", "type").AreNeverZero().ReferTo("CharacteristicType");
        Field("Characteristic", "quality").AreNeverZero().ReferTo("Quality");
        foreach (var trait in Table("Characteristic")) CheckEffects(trait);
    }

    private static void CheckEffects(TableNode trait)
    {
        var effects = These(trait["effect"], trait["randEffect"]).Split(';');
        var allowed = trait["type"].Text() == EquipmentTraitType ? EquipmentModifiers : HeroModifiers;
        var names = effects.Item(0, ':').AreAmong(allowed);
        effects.Where(effect => effect.Text().Contains("Ratio")).Item(1, ':').Split().AreAtLeast(FactorLimit);

        var shown = Placeholder().Matches(trait["des"].Localised()).Select(match => match.Groups[1].Value).ToHashSet();
        if (!shown.SetEquals(names.Values.Select(name => name.Text())))
            trait["des"].Report("its placeholders are not the trait's effects");
    }

    [GeneratedRegex(@"\{(.+?)}")]
    private static partial Regex Placeholder();
}
