namespace Shanhe.Engine.Ui;

/// <summary>A component that knows how much room its content needs. It calls <see cref="Layout.Invalidate"/> when that changes.</summary>
public interface ILayoutItem
{
    /// <summary>Widths are settled before heights are asked for, so a height may depend on the rectangle's width.</summary>
    float PreferredSize(Axis axis);
}
