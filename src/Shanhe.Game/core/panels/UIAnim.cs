namespace Shanhe.Game.Core.Panels;

/// <summary>What an element does, all at once, after its delay.</summary>
public sealed class UIAnim : ITemplateData
{
    public List<TransformAnim> transformAnims = [];
    public List<AnimationStruct> animations = [];
    public ApalhAnim? apalhAnim;
    public float Delay;
    public float Duration = 1;
}
