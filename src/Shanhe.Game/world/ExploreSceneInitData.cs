namespace Shanhe.Game.World;

/// <summary>Carries across a change of scene where the player is to appear on the world map.</summary>
public static class ExploreSceneInitData
{
    public static Vector3 playerPos;
    public static string? cityID;

    /// <summary>Whether a new game is beginning, which makes the first entry into a city a fresh one.</summary>
    public static bool beginGame;

    /// <summary>Whether the map is opening straight from a slot. That is never a fresh entry, whatever scene came before.</summary>
    public static bool isLoadedGame;

    public static CityState cityState;

    /// <summary>Festivals whose banners wait for the map.</summary>
    public static readonly List<string> festivalDay = [];

    static ExploreSceneInitData() => Statics.OnReset(Clear);

    public static void SetData(MiniSave header) =>
        (playerPos, cityID, cityState) = (new(header.player_x, header.player_y, 0), header.cityID, header.cityState);

    public static void Clear()
    {
        (playerPos, cityID, beginGame, isLoadedGame, cityState) = (default, null, false, false, CityState.Idle);
        festivalDay.Clear();
    }
}
