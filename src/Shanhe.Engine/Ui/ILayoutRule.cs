namespace Shanhe.Engine.Ui;

/// <summary>A component that places its object's children.</summary>
public interface ILayoutRule
{
    /// <summary>The object's own size along the axis is settled when this is called.</summary>
    void Arrange(Axis axis);

    /// <summary>Whether it decides this child's size, so that the child is not fitted to its content as well.</summary>
    bool Places(SceneObject child) => false;
}
