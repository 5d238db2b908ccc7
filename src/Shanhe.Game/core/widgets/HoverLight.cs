namespace Shanhe.Game.Core.Widgets;

/// <summary>Lights a part of a picture up while the pointer is over its button, so that the player sees it can be pressed.</summary>
public sealed class HoverLight : Component
{
    /// <summary>Shown only under the pointer.</summary>
    public SceneObject? Light { get; set; }

    protected override void OnFrame()
    {
        var isLit = Owner.Get<Button>() is { IsHovered: true, IsUsable: true };
        if (Light is { } light && light.Active != isLit) light.Active = isLit;
    }
}
