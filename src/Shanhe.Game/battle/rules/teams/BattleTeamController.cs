namespace Shanhe.Game.Battle.Rules.Teams;

/// <summary>
/// One team of heroes. The player's has team 1 and camp 1; a computer team takes its group's camp, and two heroes are
/// enemies when their camps differ. It keeps its heroes in joining order and, each round, the list of those still to act.
/// </summary>
public sealed partial class BattleTeamController
{
    /// <summary>Every hero of the team, in joining order, the dead too.</summary>
    public List<BattleHeroController> heros = [];

    /// <summary>The group record of a computer team; null for the player's.</summary>
    public Enemyhex? enemyhex;

    public int TeamID;
    public int CamID;

    /// <summary>Its move rule has let it act; from then on it always does.</summary>
    public bool isCanAction;

    /// <summary>Its heroes are on the board, or it has none to bring.</summary>
    public bool isCreate;

    /// <summary>This round's heroes still to act, in order.</summary>
    public List<BattleHeroController> heroSortings = [];

    public BattleTeamController() { }

    /// <summary>A team whose creation rule holds already is put on the board at once, without a show.</summary>
    public BattleTeamController(int teamId, int camId, Enemyhex? group = null)
    {
        (TeamID, CamID, enemyhex) = (teamId, camId, group);
        if (!GetIsCanCreate()) return;
        isCreate = true;
        CreateEnemyHex(group?.enemys, false, null);
    }

    public void AddHero(BattleHeroController hero) => heros.Add(hero);

    /// <summary>A new round: the heroes who can act line up, each to face as his figure last did.</summary>
    public void NewRoundBegin()
    {
        heroSortings = [];
        foreach (var hero in heros.Where(hero => hero.IsCanOperation()))
        {
            heroSortings.Add(hero);
            if (hero.animManager is { } figure) hero.battleHeroData.orientation = (int)figure.lastOrientation;
            hero.BeginGameNewRound();
        }
    }

    /// <summary>The team's turn begins for each of its heroes still to act.</summary>
    public void BeginRound()
    {
        foreach (var hero in heroSortings.ToList()) hero.RoundBegin();
    }

    public void EndRound()
    {
        foreach (var hero in heros.Where(hero => hero.IsCanOperation())) hero.SetState(BattlePlayerState.Idle);
    }

    public BattleHeroController? GetNextActionHero() => heroSortings.FirstOrDefault();

    /// <summary>Takes a hero out of this round's list; a team with nobody left to act leaves the round's order.</summary>
    public void RemoveHeroSorting(BattleHeroController hero)
    {
        heroSortings.Remove(hero);
        if (heroSortings.Count == 0) Grid.battleSceneManager?.RemoveTeamHeroesSorting(this);
    }

    /// <summary>How many of this round's heroes still to act can act.</summary>
    public int GetFreeCount() => heroSortings.Count(hero => hero.IsCanOperation());

    public BattleHeroController? GetHero(string? heroId) => heros.Find(hero => hero.battleHeroData.hero.heroId == heroId);

    public BattleHeroController? GetHero(Hero record) => heros.Find(hero => hero.battleHeroData.hero == record);

    public List<BattleHeroController> GetAllHeros() => heros;

    public List<BattleHeroController> GetAllHeroSortings() => heroSortings;
}
