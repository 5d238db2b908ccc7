namespace Shanhe.Game.Content.Tasks;

/// <summary>The kinds of tavern commission.</summary>
public enum PubTaskType
{
    Escort = 38991,
    Battle = 38992,
    Transport = 38993,
}
