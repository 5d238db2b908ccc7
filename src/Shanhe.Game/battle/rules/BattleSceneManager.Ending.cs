namespace Shanhe.Game.Battle.Rules;

// The end of the battle: found once, played once, and the player's heroes keep the HP they end with.
public sealed partial class BattleSceneManager
{
    /// <summary>What ended the battle; none while it goes on.</summary>
    public EndType endType = EndType.None;

    /// <summary>
    /// Whether the battle is over, ending it when it has just become so. Once over, the first result is all it gives,
    /// so that a later check cannot play the end again.
    /// </summary>
    public EndType JudgeEnd(EndType given)
    {
        if (battleState == BattleState.End) return endType;
        var result = battleSceneData.GetEndType(given);
        if (result != EndType.None) CheckGameOver(result);
        return result;
    }

    public void HeroJudgeEnd() => JudgeEnd(EndType.None);

    /// <summary>Play stops; a defeat is announced, a victory first hands in the commission it fulfils and plays its talk.</summary>
    public void CheckGameOver(EndType result)
    {
        board?.moveController?.ClearAllUITiles();
        MessageCenter.Dispatch(this, "CancelShowHeroDetail");
        (battleState, endType) = (BattleState.End, result);
        touchCamera?.AllowPan = false;
        AudioUtil.StopMusic();
        if (result == EndType.Lose)
        {
            AudioUtil.PlaySound("fail");
            MessageCenter.Dispatch(this, "GameLose");
        }
        else
        {
            AudioUtil.PlaySound("win");
            PlayVictory();
        }

        DebugLog.Log("游戏结束");
        FinalData();
    }

    /// <summary>The HP of the player's own heroes goes back to their records; allies and enemies keep nothing.</summary>
    public void FinalData()
    {
        foreach (var hero in GetAllHeroes().Where(hero => hero.TeamID == PlayerTeam && hero.CampID == PlayerCamp))
        {
            hero.battleHeroData.hero.curHp = hero.battleHeroData.CurHp;
        }
    }

    private void PlayVictory()
    {
        var queue = new CommandManager();
        if (FulfilledCommission() is { } commission)
        {
            queue.Await(done => DialogueController.ShowPubEndChat(commission, done))
                .Now(() => WorldState().DestoryWorldNpc(WorldEnemy()));
        }

        queue.Await(done => PlayBattleTalk(battleSceneData.CheckBattleTalk(BattleSceneData.VictoryTalk), null, done))
            .Now(() => MessageCenter.Dispatch(this, "GameWin"))
            .DO();
    }

    /// <summary>The running commission to beat this very enemy, if the battle is against him.</summary>
    private static PubStory? FulfilledCommission() =>
        BattleSceneInitData.enemyHero is { } enemy && Grid.HasGame && Grid.userData.task.pubStory is { } commission
        && commission.CheckIsCanOver(PubTaskType.Battle, enemy.id, null)
            ? commission
            : null;

    /// <summary>
    /// The map's own record of the enemy fought. After a save is loaded the battle holds a copy, which is found by id and
    /// spot in the map's state.
    /// </summary>
    private static EnemyHero? WorldEnemy() =>
        BattleSceneInitData.enemyHero is { } enemy ? WorldState().FindEnemy(enemy) : null;

    /// <summary>The state of the map the player left, which a battle begun from a loaded save has not entered.</summary>
    private static MapSaveData WorldState() =>
        Grid.userData.GetMapSaveData(Grid.map.IsEntered ? Grid.map.mapNum : Global.DefaultMapID);
}
