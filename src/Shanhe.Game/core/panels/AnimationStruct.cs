namespace Shanhe.Game.Core.Panels;

/// <summary>A clip to play.</summary>
public sealed class AnimationStruct : ITemplateData
{
    public ClipPlayer? animator;
    public string name = "";
}
