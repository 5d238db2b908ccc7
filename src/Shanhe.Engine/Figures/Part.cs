namespace Shanhe.Engine.Figures;

/// <summary>A rigid picture with its pivot on its slot. One without a sprite only holds the place for a swap.</summary>
public readonly record struct Part(Sprite? Sprite, Color Color);
