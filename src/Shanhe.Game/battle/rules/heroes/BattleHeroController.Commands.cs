namespace Shanhe.Game.Battle.Rules.Heroes;

// The player's commands to the acting hero: picking heroes, cancelling, and what a choice shows.
public sealed partial class BattleHeroController
{
    private const int OwnSideTarget = 1;

    /// <summary>The hero the pending or running action is aimed at.</summary>
    public BattleHeroController? target;

    /// <summary>Whom the running attack or skill hits.</summary>
    public List<BattleHeroController> targets = [];

    /// <summary>The chosen skill; null for a normal attack.</summary>
    public BattleSkill? skillChoose;

    /// <summary>The tile the chosen skill is aimed at.</summary>
    public LogicTile? skillChooseTile;

    /// <summary>The hero whose action it is.</summary>
    private BattleHeroController? Actor => battleSceneManager?.currentHero;

    /// <summary>This hero was tapped on the board, or picked by the next-hero button.</summary>
    public void HeroBeSelected()
    {
        if (Actor is not { } actor) return;
        if (actor == this) SelectSelf();
        else if (actor.IsEnemyToHero(this)) actor.PickEnemy(this);
        else actor.PickFriend(this);
    }

    private void SelectSelf()
    {
        switch (state)
        {
            case BattlePlayerState.SkillTileChoose:
                if (skillChoose is not { } skill) return;
                if (!skill.Conf.target.Contains(OwnSideTarget) && battleHeroData.GetDist(skill) != ScopeType.move_0) return;
                if (IsCanAttack(this)) AimSkillAt(this);
                return;
            case BattlePlayerState.IdleNotChoose:
                if (battleSceneManager?.battleState == BattleState.EndRoundIng) return;
                SetState(BattlePlayerState.IdleChoose);
                ChooseHeroShowUITileAndDetail();
                return;
            default:
                ChooseHeroShowUITileAndDetail();
                return;
        }
    }

    /// <summary>He, the actor, picked an enemy: walks up to strike him, or aims the chosen skill at him.</summary>
    private void PickEnemy(BattleHeroController enemy)
    {
        switch (state)
        {
            case BattlePlayerState.TryMoveReady or BattlePlayerState.IdleChoose:
                if (board?.moveController.GetHeroAttackMoveToTile(enemy) is { } stand && IsCanAttack(enemy))
                {
                    MoveTo(stand, () =>
                    {
                        SetState(BattlePlayerState.TryMoveReady);
                        target = enemy;
                        SetState(BattlePlayerState.AttackAsk);
                    });
                }
                else
                {
                    SetState(BattlePlayerState.IdleNotChoose);
                    enemy.ChooseHeroShowUITileAndDetail();
                }

                return;
            case BattlePlayerState.SkillTileChoose:
                if (IsCanAttack(enemy)) AimSkillAt(enemy);
                return;
            case BattlePlayerState.IdleNotChoose:
                enemy.ChooseHeroShowUITileAndDetail();
                return;
        }
    }

    /// <summary>
    /// He, the actor, picked a friend: aims the chosen skill at him, or lets a hero of the player's own team who has
    /// not acted take over the turn.
    /// </summary>
    private void PickFriend(BattleHeroController friend)
    {
        if (state == BattlePlayerState.SkillTileChoose)
        {
            AimSkillAt(friend);
            return;
        }

        DebugLog.Log("state:" + friend.state);
        if (AllowClickTileState.Contains(friend.state) && friend.TeamID == PlayerTeam && friend.CampID == PlayerCamp)
        {
            CancelBeSelected();
            battleSceneManager!.currentHero = friend;
            friend.BeginRoundAction(true);
            return;
        }

        SetState(BattlePlayerState.IdleNotChoose);
        friend.ChooseHeroShowUITileAndDetail();
    }

    private void AimSkillAt(BattleHeroController aimed)
    {
        target = aimed;
        skillChooseTile = aimed.GetLocationTile();
        SetState(BattlePlayerState.SkillAsk);
    }

    /// <summary>He is no longer the one chosen: nothing is drawn, and he stands where his turn began.</summary>
    public void CancelBeSelected()
    {
        MessageCenter.Dispatch(this, "NoHeroInTurn");
        board?.moveController.ClearAllUITiles();
        CancelChoose();
    }

    /// <summary>Drops what he had chosen; a pending move is undone.</summary>
    public void CancelChoose()
    {
        MessageCenter.Dispatch(this, "CancelShowHeroDetail");
        SetState(BattlePlayerState.IdleNotChoose);
        ChangeOrientation(battleHeroData.orientation);
        ClearAttackData();
    }

    /// <summary>The attack's confirmation is cancelled: he stands where he walked to, free to choose again.</summary>
    public void AttackNo()
    {
        target = null;
        SetState(oldState == BattlePlayerState.SkillMoveChoose ? BattlePlayerState.SkillMoveChoose : BattlePlayerState.TryMoveReady);
        ChooseHeroShowUITileAndDetail();
    }

    /// <summary>
    /// Takes back an open confirmation, of a normal attack or of a skill, and then the chosen skill, before the turn
    /// passes on: a turn handed to another must leave nothing that a later confirmation would carry out.
    /// </summary>
    public void ClearSkillAndAttackUI()
    {
        if (state == BattlePlayerState.AttackAsk && target is not null)
        {
            MessageCenter.Dispatch(this, "RemoveAttackAsk");
            AttackNo();
        }

        if (skillChooseTile is not null)
        {
            MessageCenter.Dispatch(this, "RemoveAttackAsk");
            SkillAskNo();
        }

        if (skillChoose is not null)
        {
            MessageCenter.Dispatch(this, "RemoveAttackAsk");
            SkillChooseNo();
        }
    }

    /// <summary>Draws where he can go and strike from where he committed to stand, and then his details.</summary>
    public void ChooseHeroShowUITileAndDetail()
    {
        if (tile is not null) board?.moveController.ChooseHeroShowUITile(tile);
    }

    public void ClearAttackData()
    {
        target = null;
        skillChoose = null;
        skillChooseTile = null;
    }
}
