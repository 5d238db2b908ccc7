namespace Shanhe.Engine.Ui;

/// <summary>Places the children from left to right.</summary>
public sealed class Row() : LinearLayout(Axis.X);
