namespace Shanhe.Game.World.Events;

/// <summary>A box by the road that holds a random event: opening it shows the event, and the box is gone.</summary>
public sealed class FloatingControl : Component
{
    public bool isIn;

    /// <summary>The event placed at its point, owned by the map's state.</summary>
    public RandomEvent? randomEvent;

    public void Init(string name)
    {
        randomEvent = Grid.map.mapSaveData.GetRandomEvent(name);
        if (randomEvent is null) DebugLog.LogError($"No random event is placed at {name}.");
        ExploreTags.Set(Owner, ExploreTag.floating);
        if (Owner.GetInChildren<CircleCollider>() is { } reach) ExploreTags.Set(reach.Owner, ExploreTag.floating);
    }

    public void SetIsIn(bool isIn, SceneObject player)
    {
        this.isIn = isIn;
        if (isIn) OutLine();
        else HideOutLine();
    }

    public bool GetIsIn() => isIn;

    public void OutLine() => Outlines.BuildShowOutLine();

    public void HideOutLine() => Outlines.BuildHideOutLine();

    /// <summary>The event stays in the map's state until the player is done with it.</summary>
    public void OpenBox()
    {
        MessageCenter.Dispatch(this, "ShowRandomEventUI");
        Receive();
    }

    public void Receive() => Owner.Destroy();

    // The box is drawn tilted in its template, so its view is only asked for outlines and never turns it.
    private WorldCreationView Outlines => Owner.GetOrAdd<WorldCreationView>();
}
