namespace Shanhe.Game.Core.Panels;

/// <summary>A move, turn or scaling, from wherever the element is to an end value.</summary>
public sealed class TransformAnim : ITemplateData
{
    public AnimType animType;
    public Vector3 endV3;
}
