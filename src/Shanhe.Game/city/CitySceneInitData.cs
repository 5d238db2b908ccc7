namespace Shanhe.Game.Cities;

/// <summary>What the start of a game says about cities. The world map goes by its own hand-over record instead.</summary>
public static class CitySceneInitData
{
    public static string? positionID;
    public static bool beginGame;

    static CitySceneInitData() => Statics.OnReset(() => (positionID, beginGame) = (null, false));

    public static void SetData(MiniSave header) => positionID = header.cityID;
}
