namespace Shanhe.Game.Content.Skills;

/// <summary>The damage a skill deals: none, physical (wugong) or by strategy (cegong).</summary>
public enum AttackHurtType { none, wugong, cegong }
