namespace Shanhe.Dev.Soak;

/// <summary>
/// The slots of the map soak, used as a player uses them: a slot of his own saved on the open map now and then, and,
/// after a defeat, the automatic slot; but the own slot when the automatic one has just led into a defeat again
/// without the calendar passing the day it was loaded on.
/// </summary>
public sealed class MapSlots(MapWatch watch)
{
    /// <summary>The slot that the soak saves to.</summary>
    public const int OwnSlot = 0;

    /// <summary>How near a figure of the map may stand when the own slot is saved, beyond any vision and a step or two.</summary>
    private const float SafeDistance = 4;

    private float? savedOn;

    /// <summary>The slot that was loaded last, and the furthest day when it was.</summary>
    private (int Slot, float Day)? loaded;

    /// <summary>
    /// Saves the own slot once in so many days, when the player walks free on the open map at the front of the calendar
    /// with no figure near him.
    /// </summary>
    public void SaveNowAndThen(ExploreSceneManager map, float days)
    {
        if (savedOn is { } day && MapWatch.Day - day < days) return;
        if (map.playerMoveController.IfAlive() is not { STATE: PlayerState.IDLE or PlayerState.MOVE } player || MapWatch.Day < watch.FurthestDay) return;
        var position = player.Owner.Position;
        if (map.mapController?.enemys.Values.Any(figure => Vector3.Distance(figure.Owner.Position, position) < SafeDistance) == true) return;
        if (!SLGameManager.SaveFile(OwnSlot)) throw new ScriptException("The soak's own slot cannot be saved.");
        savedOn = MapWatch.Day;
    }

    /// <summary>After a defeat, from the title: loads the slot a player would, and notes it for the watch.</summary>
    /// <returns>The slot loaded.</returns>
    public int LoadAfterDefeat()
    {
        var slot = loaded is (SLGameManager.AutoSlot, var day) && !watch.HasPassed(day) && SLGameManager.HasSave(OwnSlot)
            ? OwnSlot
            : SLGameManager.AutoSlot;
        if (!Grid.LoginSceneStart(slot)) throw new ScriptException($"After a defeat the slot {SLGameManager.GetAutoTxt(slot)} cannot be loaded.");
        loaded = (slot, watch.FurthestDay);
        watch.Note($"{SLGameManager.GetAutoTxt(slot)} loaded");
        return slot;
    }
}
