namespace Shanhe.Game.World.Events;

/// <summary>A relic site (遗迹) on the map: the player may search it, and once searched it is gone for good.</summary>
public sealed class YiJiControl : Component
{
    private const string PlayerHero = "1000";
    private const string SearchText = "Text_Search", TravelOnText = "Text_TravelOn";

    /// <summary>Whether the player is in its reach.</summary>
    public bool isIn;

    /// <summary>Its record, owned by the map's state; none until it is given its name.</summary>
    public YiJi? yiJi;

    public void Init(string name)
    {
        yiJi = Grid.map.mapSaveData.GetYiJi(name);
        if (yiJi is null) DebugLog.LogError($"The map's state has no relic site \"{name}\".");
        if (Owner.GetInChildren<CircleCollider>() is { } reach) ExploreTags.Set(reach.Owner, ExploreTag.yiji);
        ExploreTags.Set(Owner, ExploreTag.yiji);
    }

    public void SetIsIn(bool isIn, SceneObject player) => this.isIn = isIn;

    public bool GetIsIn() => isIn;

    /// <summary>The player's hero says what he sees, and may search or travel on.</summary>
    public void OpenYiJi()
    {
        if (yiJi?.conf is not { } conf) return;
        var site = yiJi;
        List<BtnCallBack> options =
        [
            new(SearchText, () => MessageCenter.Dispatch(this, "ShowJinDuUI", site)),
            new(TravelOnText, null),
        ];
        DialogueController.ShowNPCChat(conf.talk, PlayerHero, null, null, true, options);
    }

    /// <summary>A site has been searched; if it is this one, it leaves the map.</summary>
    public void OpenYiJi(MessageData message)
    {
        if (message.data is YiJi opened && opened == yiJi) Owner.Destroy();
    }

    protected override void OnCreate() => MessageCenter.Add(this, MapMessages.OpenYiJi);

    protected override void OnDestroy() => MessageCenter.Remove(this);
}
