namespace Shanhe.Game.Cities.Visit;

/// <summary>
/// What the city screen does: which building stands on which of its five plots, going into a building and leaving
/// the city.
/// </summary>
public sealed class CityMainControl : Component
{
    private const string LeaveSound = "exit";
    private const string Unplaced = "没有找到合适的插槽";

    [NotCloned] public CityManager? cityManager;
    [NotCloned] public City? city;

    /// <summary>
    /// The plots by name, each with the buildings that keep it: the government office stands at the back, the market
    /// and the tavern beside the street; the last two take whatever else the city has.
    /// </summary>
    [NotCloned] public Dictionary<string, List<string>>? slotBuild;

    public void Init(City city)
    {
        this.city = city;
        cityManager = Grid.exploreSceneManager?.cityManager;
        slotBuild ??= new()
        {
            ["Slot1"] = [((int)CityBuildType.Government).ToString()],
            ["Slot2"] = [((int)CityBuildType.Market).ToString()],
            ["Slot3"] = [((int)CityBuildType.Pub).ToString()],
            ["Slot4"] = [],
            ["Slot5"] = [],
        };
    }

    /// <summary>
    /// The plot of each building, in the order of the city's table: its own plot, or else the first free one that
    /// keeps none. A building that finds no plot is left off the screen.
    /// </summary>
    public Dictionary<string, string> GetBuildSlots()
    {
        Dictionary<string, string> slots = [];
        if (slotBuild is null || city is null) return slots;
        var remaining = slotBuild.Keys.ToList();
        foreach (var buildID in city.conf.building ?? [])
        {
            var slot = remaining.Find(name => slotBuild[name].Contains(buildID))
                ?? remaining.Find(name => slotBuild[name].Count == 0);
            if (slot is null)
            {
                DebugLog.Log(Unplaced);
                continue;
            }

            remaining.Remove(slot);
            slots[buildID] = slot;
        }

        return slots;
    }

    public void EnterBuild(string buildID) => Grid.Announce("InBuild", buildID);

    /// <summary>A main story that keeps the player here says so each time he tries the gate; otherwise he leaves.</summary>
    public void OutCity()
    {
        if (HoldingTalk() is { } talk)
        {
            DialogueController.ShowNPCChat(talk, null);
            return;
        }

        AudioUtil.PlaySound(LeaveSound);
        Grid.Announce("OutCity");
    }

    /// <summary>The disaster of the city's prefecture, if one strikes it now.</summary>
    public Disaster? GetDisaster() => Grid.map.mapSaveData.GetPrefecture(city?.conf.prefecture)?.disaster;

    private string? HoldingTalk()
    {
        if (Grid.userData.task.mainStory?.conf is not MainStoryConf { parm: { } talk } story) return null;
        return story.cityID is null || story.cityID == city?.id ? talk : null;
    }
}
