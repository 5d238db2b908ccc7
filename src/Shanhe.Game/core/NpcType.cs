namespace Shanhe.Game.Core;

/// <summary>The kinds of character that a talk can show.</summary>
public enum NpcType { BuildingNpc, WorldNpc, Hero, Caravan }
