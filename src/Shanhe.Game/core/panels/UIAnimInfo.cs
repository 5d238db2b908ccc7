namespace Shanhe.Game.Core.Panels;

/// <summary>One element's share of a panel's entrance or exit.</summary>
public sealed class UIAnimInfo : ITemplateData
{
    /// <summary>The element; if none is named, the panel itself.</summary>
    public SceneObject? uiTransform;

    public UIAnim uianim = new();
}
