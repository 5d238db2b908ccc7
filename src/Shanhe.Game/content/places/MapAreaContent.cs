namespace Shanhe.Game.Content.Places;

/// <summary>What stands on a prefecture's content points.</summary>
public enum MapAreaContent
{
    MilitaryCamp = 17951,
    Refugee = 17952,
    RovingBandit = 17953,
}
