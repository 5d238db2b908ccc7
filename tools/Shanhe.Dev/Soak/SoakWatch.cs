namespace Shanhe.Dev.Soak;

/// <summary>
/// Watches a battle as it is played: no two living heroes on one committed tile, HP and energy within their bounds,
/// and something changing on the board within <see cref="BattleSoak.HangSeconds"/>.
/// </summary>
public sealed class SoakWatch
{
    private readonly Dictionary<BattleHeroController, int> startingHp = [];
    private string lastLook = "";
    private float lastChange;

    public void Check(BattleSceneManager battle, float clock)
    {
        var heroes = battle.GetAllHeroes();
        CheckTiles(heroes);
        foreach (var hero in heroes) CheckNumbers(hero);
        var look = Look(battle, heroes);
        if (look != lastLook) (lastLook, lastChange) = (look, clock);
        else if (clock - lastChange > BattleSoak.HangSeconds)
            throw new ScriptException($"Nothing has moved for {BattleSoak.HangSeconds} s (time runs at {Stage.Time.Scale}): {look}");
    }

    private static void CheckTiles(List<BattleHeroController> heroes)
    {
        var standing = heroes.Where(hero => !hero.IsGone && hero.tile is not null).GroupBy(hero => hero.tile!);
        if (standing.FirstOrDefault(group => group.Count() > 1) is { } shared)
            throw new ScriptException($"{string.Join(" and ", shared)} stand on one tile {shared.Key}.");
    }

    private void CheckNumbers(BattleHeroController hero)
    {
        var data = hero.battleHeroData;
        // A hero may come from the map above his maximum, and only falls from there.
        var most = Math.Max(data.MaxHp, startingHp.TryAdd(hero, data.CurHp) ? data.CurHp : startingHp[hero]);
        if (data.CurHp < 0 || data.CurHp > most) throw new ScriptException($"{hero} has {data.CurHp} HP of {data.MaxHp}.");
        if (data.energyNum is < 0 or > Global.BattleHeroMaxEnergy)
            throw new ScriptException($"{hero} has {data.energyNum} energy.");
    }

    /// <summary>What the board shows: whose turn, and each hero's state, tiles, numbers and place.</summary>
    private static string Look(BattleSceneManager battle, List<BattleHeroController> heroes) =>
        $"{battle.battleState} {battle.currentHero} " + string.Join(";", heroes.Select(hero =>
            $"{hero.state} {hero.tile} {hero.endTile} {hero.battleHeroData.CurHp} {hero.battleHeroData.energyNum} {hero.Owner.Position}"));
}
