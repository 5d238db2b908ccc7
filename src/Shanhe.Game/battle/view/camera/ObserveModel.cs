namespace Shanhe.Game.Battle.View.Camera;

/// <summary>Whether the camera keeps its target after reaching it, or lets it go.</summary>
public enum ObserveModel { follow = 0, freedom = 1 }
