namespace Shanhe.Engine.Ui;

/// <summary>Its value indexes a vector.</summary>
public enum Axis
{
    X,
    Y,
}
