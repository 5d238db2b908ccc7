namespace Shanhe.Game.Story.Dialogue;

/// <summary>Whether a line is being typed. Nothing enters <see cref="ToPlay"/>.</summary>
public enum CommonStoryTextState { Stop, ToPlay, Playing }
