namespace Shanhe.Game.Battle.Rules;

// The round loop: the player's team is formed, and then each round every team acts once, hero by hero.
public sealed partial class BattleSceneManager
{
    private const string Music = "BGM_Battle_1";
    private const string BigRoundBeginPosition = "bigRoundBegin";

    private bool openingBegun;

    /// <summary>Nothing is left to place; with no deployment to confirm, the fighting begins as the screen clears.</summary>
    public override void FadeInOver()
    {
        if (!isNeedArrange) MessageCenter.Dispatch(this, "DeployOverBeginRound");
    }

    /// <summary>The heroes on the deploy tiles, in the tiles' order, become the player's team, placed first.</summary>
    public void DeployOverBeginRound()
    {
        // The bus reaches every component of this object, so a second delivery must find nothing left to do.
        if (battleDeployControl is not { } deploy) return;
        MessageCenter.Dispatch(this, "ClickTile");
        var team = new BattleTeamController(PlayerTeam, PlayerCamp);
        foreach (var hero in deploy.GetHerosSorting()) team.AddHero(hero);
        teams.Insert(0, team);
        deploy.Destroy();
        battleDeployControl = null;
        GameBegin();
    }

    /// <summary>The fighting begins; the screens answer with the battle's explanation, whose close starts round 1.</summary>
    public void GameBegin()
    {
        battleState = BattleState.Battle;
        AudioUtil.PlayMusic(Music);
        AudioUtil.PlaySound("start");
        board?.moveController?.ClearAllUITiles();
        MessageCenter.Dispatch(this, "GameBegin");
        MessageCenter.Dispatch(this, "CancelShowHeroDetail");
    }

    /// <summary>The opening talk, then round 1; only the first call counts, so the rounds never run twice over.</summary>
    public void InfoUIClear()
    {
        if (openingBegun) return;
        openingBegun = true;
        PlayBattleTalk(battleSceneData.CheckBattleTalk(BattleSceneData.OpeningTalk), null, BigRoundBegin);
    }

    /// <summary>A new round: from the second on the calendar moves; a banner, the head bar, and latecomers arrive.</summary>
    public void BigRoundBegin()
    {
        if (battleState == BattleState.End) return;
        (isFriendTeam, isEnemyTeam) = (false, false);
        if (currentRoundNum > 0 && Grid.HasGame) Grid.userData.timer.UpdateDate(Global.Config.roundDate);
        currentRoundNum++;
        AudioUtil.PlaySound("newturn");
        new CommandManager()
            .Await(done => MessageCenter.Dispatch(this, "GameRoundBegin", done))
            .Now(() =>
            {
                MessageCenter.Dispatch(this, "ShowHeadUI");
                MessageCenter.Dispatch(this, "BirdePlayAnim");
            })
            .Await(CheckTeamCreate)
            .Now(GameRoundBeginAnimComplete)
            .DO();
    }

    /// <summary>Teams whose time has come are brought on, one after another, before the round's order is made.</summary>
    public void CheckTeamCreate(Action? callback)
    {
        var queue = commandManager.GetCommandManager(BattleCommandType.OrderTeamCreateCommandManager)!;
        foreach (var team in teams.Where(team => !team.isCreate).ToList()) queue.Await(team.CreateHeros);
        queue.Now(callback).DO();
    }

    /// <summary>
    /// The round's order is made and the first team takes its turn. The player's heroes' round-start triggers run
    /// together, and only when all are through does the first hero act.
    /// </summary>
    public void GameRoundBeginAnimComplete()
    {
        RefreshHeroesSorting();
        ChangeNextHeroesSorting();
        var queue = commandManager.GetCommandManager(BattleCommandType.OrderCheckHerosJudgment)!;
        var starts = teamsSorting.Where(team => team.TeamID == PlayerTeam && team.CamID == PlayerCamp)
            .SelectMany(team => team.heroSortings)
            .Select(hero => (Action<Action>)(done => hero.CheckUpdateJugement(BigRoundBeginPosition, done, true)))
            .ToList();
        if (starts.Count > 0) queue.AwaitAll(starts);
        queue.Now(() => GameRoundNextHero(null)).DO();
    }

    /// <summary>Every team lines up its heroes for the round; a team with nobody to act sits the round out.</summary>
    public void RefreshHeroesSorting()
    {
        teamsSorting = [.. teams];
        for (var i = teams.Count - 1; i >= 0; i--)
        {
            teams[i].NewRoundBegin();
            if (teams[i].heroSortings.Count == 0) teamsSorting.Remove(teams[i]);
        }
    }

    /// <summary>The next team in order takes its turn. A change of side is announced, for effects count turns by it.</summary>
    public void ChangeNextHeroesSorting()
    {
        if (teamsSorting.Count == 0)
        {
            currentBattleTeam = null;
            return;
        }

        var previous = currentBattleTeam;
        currentBattleTeam = teamsSorting[0];
        if (!currentBattleTeam.isCanAction) currentBattleTeam.GetIsCanMove();
        if (previous is null || previous.CamID != currentBattleTeam.CamID) MessageCenter.Dispatch(this, "ChangeCurrentTeam");
        currentBattleTeam.BeginRound();
    }

    public void RemoveTeamHeroesSorting(BattleTeamController team)
    {
        teamsSorting.Remove(team);
        if (team == currentBattleTeam) ChangeNextHeroesSorting();
    }

    /// <summary>The next hero who can act; those who have fallen meanwhile are passed over.</summary>
    public BattleHeroController? GetNextActionHero()
    {
        while (currentBattleTeam is { } team)
        {
            if (team.GetNextActionHero() is not { } hero)
            {
                // A team left with an empty list hands the turn on itself; one that did not is passed here.
                RemoveTeamHeroesSorting(team);
                continue;
            }

            if (hero.IsCanOperation()) return hero;
            team.RemoveHeroSorting(hero);
        }

        return null;
    }

    /// <summary>A hero's action is over (or, with none, the round's first begins): the battle may end, or the turn passes.</summary>
    public void GameRoundNextHero(BattleHeroController? ended)
    {
        MessageCenter.Dispatch(this, "NoHeroInTurn");
        if (ended is not null) currentBattleTeam?.RemoveHeroSorting(ended);
        if (battleState == BattleState.End || JudgeEnd(EndType.None) != EndType.None) return;
        currentHero = GetNextActionHero();
        if (currentHero is not { } hero)
        {
            GameRoundEnd();
            return;
        }

        var queue = new CommandManager();
        if (hero.IsEnemyToPlayer())
        {
            if (!isEnemyTeam)
            {
                isEnemyTeam = true;
                queue.Await(done => MessageCenter.Dispatch(this, "ShowEnemyTurnUI", done));
            }
        }
        else isFriendTeam = true;

        var team = currentBattleTeam;
        isNextHeroComing = true;
        queue.Await(done => hero.SetForceLocation(hero.GetLocation(), done))
            .Now(() =>
            {
                // An ended turn is over once it has left the player's team; the next team is not held back by it.
                if (battleState == BattleState.EndRoundIng && hero.TeamID != PlayerTeam) battleState = BattleState.Battle;
                MessageCenter.Dispatch(this, "RefreshFreeCount");
                hero.BeginRoundAction(team?.isCanAction ?? true);
            })
            .DO();
    }

    /// <summary>The round is over: the conditions of rounds are tested, and the next round begins unless the battle ended.</summary>
    public void GameRoundEnd()
    {
        JudgeEnd(battleSceneData.GetRoundEndType());
        BigRoundBegin();
    }

    public void ChangeCurrentHero(BattleHeroController? hero) => currentHero = hero;

    public List<BattleHeroController> GetAllHeroesSorting() => [.. teamsSorting.SelectMany(team => team.heroSortings)];
}
