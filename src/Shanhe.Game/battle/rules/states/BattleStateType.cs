namespace Shanhe.Game.Battle.Rules.States;

/// <summary>
/// How long a status effect lasts: some turns of its releaser's camp, the current or next exchange, or until it is
/// taken off (the kind that obstacle areas give).
/// </summary>
public enum BattleStateType { None, Round, ThisBattle, Called }
