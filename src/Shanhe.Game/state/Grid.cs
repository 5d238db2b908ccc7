using Shanhe.Game.Battle.Rules;
using Shanhe.Game.Frontend;
using Shanhe.Game.World;

namespace Shanhe.Game.State;

/// <summary>The registry of what is being played: the game, the player's settings and the scene managers.</summary>
public static partial class Grid
{
    private static UserData? game;

    static Grid() => Statics.OnReset(() =>
    {
        game = null;
        map = new();
        settingData = new();
        battleSceneManager = null;
        exploreSceneManager = null;
        loginSceneManager = null;
        scenarioSceneManager = null;
    });

    /// <summary>False until a game has been begun or loaded. Going back to the title does not end it.</summary>
    public static bool HasGame => game is not null;

    /// <summary>The game in progress. Code that can run before there is one asks <see cref="HasGame"/> first.</summary>
    public static UserData userData
    {
        get => game ?? throw new InvalidOperationException("No game has been begun or loaded.");
        set => game = value;
    }

    public static MapCurrentData map { get; set; } = new();
    public static BattleSceneManager? battleSceneManager { get; set; }
    public static ExploreSceneManager? exploreSceneManager { get; set; }
    public static LoginSceneManager? loginSceneManager { get; set; }

    /// <summary>Kept for a scene that plays scenarios by itself; the lookups below never answer with it.</summary>
    public static ScenarioSceneManager? scenarioSceneManager { get; set; }

    public static SetSave settingData { get; set; } = new();

    public static SceneType GetSceneType() => Stage.Scenes.ActiveName switch
    {
        SceneNames.Battle => SceneType.Battle,
        SceneNames.Explore => SceneType.Explore,
        SceneNames.Login => SceneType.Login,
        "City" => SceneType.City,
        "Map" => SceneType.Map,
        _ => SceneType.Other,
    };

    /// <summary>The active scene's manager, which plain records name as the sender of their messages.</summary>
    public static BaseSceneManager? GetSceneManager() => GetSceneType() switch
    {
        SceneType.Explore => exploreSceneManager,
        SceneType.Battle => battleSceneManager,
        SceneType.Login => loginSceneManager,
        _ => Stage.Scenes.Find<BaseSceneManager>(), // A developer's scene, which the registry does not know.
    };

    /// <summary>The sender of messages that are meant for panels. The title scene has none, so there they reach nobody.</summary>
    public static UIManager? GetSceneUIManager() => GetSceneType() switch
    {
        SceneType.Explore => exploreSceneManager?.uiManager,
        SceneType.Battle => battleSceneManager?.uiManager,
        _ => null,
    };

    /// <summary>Sends a message on behalf of a plain record, which cannot be a sender itself.</summary>
    public static void Announce(string msgName, object? data = null) => MessageCenter.Dispatch(GetSceneManager(), msgName, data);

    public static void AnnounceToPanels(string msgName, object? data = null) =>
        MessageCenter.Dispatch(GetSceneUIManager(), msgName, data);
}
