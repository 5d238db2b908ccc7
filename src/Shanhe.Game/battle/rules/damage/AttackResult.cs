namespace Shanhe.Game.Battle.Rules.Damage;

/// <summary>How a blow lands: a hit (mingzhong) or a critical hit (baoji). Every blow lands.</summary>
public enum AttackResult { mingzhong, baoji }
