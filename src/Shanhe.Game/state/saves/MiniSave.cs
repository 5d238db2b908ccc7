using static Shanhe.Game.State.Saves.SavedRangeAttribute;

namespace Shanhe.Game.State.Saves;

/// <summary>A slot's header: what the slot screen shows, and where a load resumes.</summary>
public sealed class MiniSave
{
    /// <summary>Early in the year 9999, after which there are no dates to show.</summary>
    private const long LatestTime = 253_370_764_800;

    public string currentSceneName = "";
    [SavedRange(-WorldEdge, WorldEdge)] public float player_x;
    [SavedRange(-WorldEdge, WorldEdge)] public float player_y;
    public string? cityID;
    public int lv;
    public int year;
    public int month;
    public int day;

    /// <summary>In spite of its name, the id of a prefecture.</summary>
    public string? stateID;
    public string userName = "";

    /// <summary>When it was saved, in seconds since 1970 began in UTC.</summary>
    [SavedRange(0, LatestTime)] public long time;
    public CityState cityState;
    public DiyFace? diyFace;

    /// <summary>Throws unless the header leads to a place that exists.</summary>
    internal void CheckPlace()
    {
        if (currentSceneName is not (SceneNames.Explore or SceneNames.Battle or SceneNames.Login))
        {
            throw new InvalidDataException($"The save names the scene \"{currentSceneName}\", which does not exist.");
        }

        if (cityState == CityState.EnterCity && cityID is not null) Saved.Link(CityConf.GetCityConf(cityID), cityID);
    }
}
