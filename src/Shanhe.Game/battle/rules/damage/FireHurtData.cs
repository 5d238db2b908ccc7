namespace Shanhe.Game.Battle.Rules.Damage;

/// <summary>One computed hit: whom it reaches, the change of his HP (negative is damage), and how it landed.</summary>
public record struct FireHurtData(BattleHeroController? hero, int hurt, AttackResult attackResult);
