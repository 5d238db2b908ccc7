namespace Shanhe.Dev.Playthrough;

/// <summary>
/// How much of the party's HP a battle left: the whole party's, summed against its most, and its worst-hurt hero's,
/// so that a win where one hero took every blow reads apart from one where the blows were shared.
/// </summary>
public readonly record struct PartyHealth(float Left, float Lowest)
{
    /// <summary>The heroes of the player's own team on the field, fallen ones included.</summary>
    public static List<BattleHeroController> Party(BattleSceneManager battle) =>
        [.. battle.GetAllHeroes().Where(hero => hero is { CampID: 1, TeamID: 1 })];

    public static PartyHealth Of(BattleSceneManager battle)
    {
        var party = Party(battle);
        if (party.Count == 0) return new(0, 0);
        var hp = party.Sum(hero => Math.Max(0, hero.battleHeroData.CurHp));
        var most = Math.Max(1, party.Sum(hero => hero.battleHeroData.MaxHp));
        var lowest = party.Min(hero => Math.Max(0, hero.battleHeroData.CurHp) / (float)Math.Max(1, hero.battleHeroData.MaxHp));
        return new((float)hp / most, lowest);
    }

    public override string ToString() => $"{Left:P0} of the HP left (the worst hurt {Lowest:P0})";
}
