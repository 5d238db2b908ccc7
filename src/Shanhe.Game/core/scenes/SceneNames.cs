namespace Shanhe.Game.Core.Scenes;

public static class SceneNames
{
    /// <summary>The title.</summary>
    public const string Login = "Login";

    /// <summary>The world map, with its cities.</summary>
    public const string Explore = "Explore";

    public const string Battle = "Battle";

    /// <summary>A developer's start of any battle with chosen heroes.</summary>
    public const string BattleTest = "BattleTest";
}
