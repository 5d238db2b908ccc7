namespace Shanhe.Game.Core.Language;

/// <summary>Lettering that stands in for a picture.</summary>
public sealed class LocalizeSprite : LocalizeUI
{
    public override void Refresh() => ShowText();
}
