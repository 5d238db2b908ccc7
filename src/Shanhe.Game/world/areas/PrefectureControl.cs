namespace Shanhe.Game.World.Areas;

/// <summary>A prefecture's ground: walking onto it makes it the player's prefecture. Leaving it changes nothing.</summary>
public sealed class PrefectureControl : Component
{
    public Prefecture? prefecture;

    /// <summary>Whether the player is inside.</summary>
    public bool isIn;

    /// <summary>Takes the prefecture of that id from the map's state, as the ground is taken from the pool.</summary>
    public void Init(string name)
    {
        prefecture = Grid.map.mapSaveData.GetPrefecture(name);
        if (prefecture is null) DebugLog.LogError($"The map has no prefecture {name}.");
        SetTag();
    }

    public void SetTag() => ExploreTags.Set(Owner, ExploreTag.Country);

    public void SetIsIn(bool entering, SceneObject? target)
    {
        isIn = entering;
        if (entering && prefecture is not null) Grid.userData.ChangePrefecture(prefecture);
    }

    public bool GetIsIn() => isIn;
}
