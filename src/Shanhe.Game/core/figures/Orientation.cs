namespace Shanhe.Game.Core.Figures;

/// <summary>The way a figure faces: left or right.</summary>
public enum Orientation { L, R }
