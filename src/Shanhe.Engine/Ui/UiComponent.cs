namespace Shanhe.Engine.Ui;

/// <summary>A component that works on its object's <see cref="UiRect"/>. Templates give such objects one.</summary>
public abstract class UiComponent : Component;
