using Shanhe.Game.Battle.Screens.Tiles;

namespace Shanhe.Game.Battle.Rules.Ai;

// Carrying out a decision: the walk, the aim shown, the camera, and the confirmation a player would give.
public sealed partial class BattleHeroAI
{
    /// <summary>How long the aim is shown before he strikes.</summary>
    private const float AimPause = 1;

    /// <summary>
    /// Starts a decision: his "bigRoundBegin" triggers first, so a computer hero runs them at each of his actions and
    /// again when granted a move after attacking.
    /// </summary>
    public void AIMove() => hero.CheckUpdateJugement(TriggerPosition.BigRoundBegin, MoveAndAttack, true);

    /// <summary>Decides and acts; a hero who has fallen before his turn came only hands it on.</summary>
    public void MoveAndAttack()
    {
        var battle = hero.battleSceneManager;
        if (battle?.currentHero == hero && hero.IsGone)
        {
            battle.GameRoundNextHero(hero);
            return;
        }

        var decision = Decide();
        BeginMoveAndAttack(decision.moveEndTile, decision.target, decision.skill, decision.skillChooseTile);
    }

    /// <summary>Whether he could strike or cast at all from where he may go now.</summary>
    public bool GetCanAttack()
    {
        hero.ClearAttackData();
        Ranges.ChangeHero(hero);
        return GetPTAttack().Count > 0 || GetAllSkillAttackHeros().Count > 0;
    }

    /// <summary>
    /// Walks to the tile, then, with something to strike or cast, shows the aim for a moment and brings the camera to it;
    /// then confirms. Should he fall on his walk, the walk itself ends his action and nothing after it runs.
    /// </summary>
    public void BeginMoveAndAttack(LogicTile? moveEndTile, BattleHeroController? target, BattleSkill? skill,
        LogicTile? skillChooseTile)
    {
        (hero.target, hero.skillChoose) = (target, skill);
        Ranges.ChangeHero(hero);
        var queue = new CommandManager();
        queue.Await(done =>
        {
            if (moveEndTile is null) done();
            else hero.MoveTo(moveEndTile, done);
        });
        if (target is not null || skill is not null)
        {
            queue.Delay(AimPause, () => ShowAim(skill, skillChooseTile, target));
            queue.Await(done => hero.SetForceLocation(hero.GetTargetLocation(), done));
        }

        queue.Now(() => hero.AttackYes(null)).DO();
    }

    private void ShowAim(BattleSkill? skill, LogicTile? aim, BattleHeroController? target)
    {
        var overlays = hero.board?.Get<BattleUITileManager>();
        if (skill is null)
        {
            if (target?.GetLocationTile() is { } struck) overlays?.ShowAttackEnemyInTile(hero, target, struck);
            return;
        }

        if (aim is null) return;
        hero.skillChooseTile = aim;
        overlays?.CteateUITile(aim, hero.IsEnemyToHero(target) ? UITileType.SkillEnemyInTile : UITileType.SkillFriendInTile);
        Ranges.GetSkillFireTiles(hero, skill, aim);
    }
}
