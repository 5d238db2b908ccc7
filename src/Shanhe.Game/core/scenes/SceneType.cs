namespace Shanhe.Game.Core.Scenes;

/// <summary>Cities are shown inside the world map's scene, so no scene is of the type City or Map.</summary>
public enum SceneType
{
    City,
    Explore,
    Battle,
    Map,
    Login,
    Other,
}
