namespace Shanhe.Game.State.Saves;

/// <summary>Holds nothing: a saved battle begins again from its <see cref="BattleData"/>.</summary>
public sealed class BattleSave;
