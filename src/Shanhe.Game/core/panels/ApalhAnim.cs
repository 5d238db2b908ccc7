namespace Shanhe.Game.Core.Panels;

/// <summary>A fade, which plays only if <see cref="Check"/> is set.</summary>
public sealed class ApalhAnim : ITemplateData
{
    public float endAlpha = 1;
    public float startAlpha;
    public bool Check;
}
