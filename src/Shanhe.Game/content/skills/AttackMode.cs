namespace Shanhe.Game.Content.Skills;

/// <summary>The order of the blows in an exchange: A is the attacker's, B the target's.</summary>
public enum AttackMode { None, A, AB, ABA, BA, AAA }
