namespace Shanhe.Game.Battle.Rules.Heroes;

// The factors of a blow: ground, weather, wind, piercing against reduction, counter-attacks and critical hits.
public sealed partial class BattleHeroData
{
    private const int RollDecimals = 2;

    /// <summary>The grade of his ground for his troop, where he stands or is about to, with his equipment's share.</summary>
    public float GetEffectFromTerrain()
    {
        var grade = 1f;
        if (controller.GetLocationTile() is { } tile)
        {
            if (TerrainConf.GetTerrainConf(tile.terrain) is { } terrain)
                grade = terrain.GetEffectToSoldierType(hero.soldier.TypeConf.type);
            else DebugLog.LogError($"No terrain {(int)tile.terrain} at {tile.X},{tile.Y}; it counts as plain ground.");
        }

        return grade * hero.GetTerraninRaio();
    }

    public float GetWeatherDamge() => WeatherConf.GetWeather(Grid.HasGame ? Grid.userData.timer.weatherID : null)?.type switch
    {
        WeatherType.Sun => hero.GetAttr(BattleAttr.SunnyDamgeRatio),
        WeatherType.Rain => hero.GetAttr(BattleAttr.RainDamgeRatio),
        WeatherType.Snow => hero.GetAttr(BattleAttr.SnowDamgeRatio),
        _ => 1,
    };

    public float GetWindDamge() =>
        !Grid.HasGame || Grid.userData.timer.windID == CalmWind ? 1 : hero.GetAttr(BattleAttr.WindDamgeRatio);

    /// <summary>Piercing cancels the target's reduction up to its own amount, and never adds to the damage.</summary>
    public float GetWuliMianShangeRate(BattleHeroController target) =>
        PierceAgainst(hero.GetWuliChuantou(), target.battleHeroData.hero.GetWuliMianshang());

    public float GetCelueMianShangeRate(BattleHeroController target) =>
        PierceAgainst(hero.GetCelueChuantou(), target.battleHeroData.hero.GetCelueMianshang());

    public float GetFightBackRatio() =>
        Global.Config.fightBackIndex * GetAttrByStates(BattleAttr.FanjiRatio) * GetAttrByPassive(BattleAttr.FanjiRatio, null);

    public float GetAttackResultParam(AttackResult attackResult) => attackResult == AttackResult.baoji
        ? Global.Config.critIndex * hero.GetAttr(BattleAttr.CritDamgeRatio)
        : 1;

    /// <summary>
    /// Morale drives critical hits. A strike favours the higher morale; a damaging skill, oddly, the lower one. Against
    /// a target without morale a skill cannot be critical.
    /// </summary>
    public float GetBaojiRate(BattleHeroController target, BattleSkill? skill)
    {
        float own = GetShiqi(), tgt = target.battleHeroData.GetShiqi();
        var rate = skill switch
        {
            null => own > tgt ? 1 - tgt / own : 0,
            { Conf.type: AttackHurtType.none } => 0,
            _ => tgt == 0 ? 0 : (1 - own / tgt) * (skill.Conf.skillCrit + 1),
        };
        return Math.Clamp(rate, 0, 1);
    }

    /// <summary>A rate of 0 is still critical on a roll of 0.00.</summary>
    public AttackResult IsBaoji(BattleHeroController target, BattleSkill? skill) =>
        GetBaojiRate(target, skill) >= MathUtil.GetFloatRandom(0, 1, RollDecimals, true)
            ? AttackResult.baoji
            : AttackResult.mingzhong;

    private static float PierceAgainst(float pierce, float reduction) => pierce < reduction ? pierce + 1 - reduction : 1;
}
