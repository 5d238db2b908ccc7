namespace Shanhe.Game.Battle.View.Heroes;

/// <summary>When a hero speaks on the board, which picks his line of the personality talks.</summary>
public enum BattleDialogCondition { None = 0, Active = 1, Idle = 2, Die = 3 }
