namespace Shanhe.Game.Battle.Rules;

/// <summary>The queues that a battle keeps for its whole length, one for each kind of sequence.</summary>
public enum BattleCommandType
{
    HeroAttackCommandManager,
    OrderHeroAtkCommandManager,
    CheckHeroJudgment,
    HeroJudgmentAnimCommandManager,
    OrderCheckHerosJudgment,
    OrderCheckHeroJudgments,
    HeroStateAnimCommandManager,
    HeroBeforeAtkCommandManager,
    OrderHeroEndRoundCommandManager,
    FireDataCommandManager,
    BattleWinCommandManager,
    BattleHerosCheckHpCommandManager,
    AttackDetail,
    BattleHeroCreateCommandManager,
    OrderTeamCreateCommandManager,
    BattleTalk,
}
