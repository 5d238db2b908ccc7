using System.Globalization;

namespace Shanhe.Game.Cities.Shops;

/// <summary>The goodwill of a city at its counters.</summary>
public static class ShopPrices
{
    private const int ChanceField = 0;
    private const int FactorField = 1;

    /// <summary>
    /// The factor of one purchase: the level's price factor when its chance, in percent, is at least the draw from 0 to
    /// 99, so a chance of 30 comes up 31 times in 100; else 1. A level without a usable effect is reported and charges
    /// the full price.
    /// </summary>
    public static float DrawPriceFactor(City city)
    {
        var draw = MathUtil.RandInt(0, 100);
        if (city.GetCityFriendlyConf() is not { } level) return 1;
        if (!TryRead(level.priceEffect, out var chance, out var factor))
        {
            DebugLog.LogError($"The city friendliness level {level.id:D} has no price effect of a chance and a factor.");
            return 1;
        }

        return chance >= draw ? factor : 1;
    }

    private static bool TryRead(List<string>? effect, out int chance, out float factor)
    {
        (chance, factor) = (0, 1);
        return effect is { Count: > FactorField }
            && int.TryParse(effect[ChanceField], NumberStyles.Integer, CultureInfo.InvariantCulture, out chance)
            && float.TryParse(effect[FactorField], NumberStyles.Float, CultureInfo.InvariantCulture, out factor);
    }
}
