namespace Shanhe.Engine.Ui;

/// <summary>Places the children from top to bottom.</summary>
public sealed class Column() : LinearLayout(Axis.Y);
