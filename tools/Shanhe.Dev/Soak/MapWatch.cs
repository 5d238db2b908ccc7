namespace Shanhe.Dev.Soak;

/// <summary>
/// Fails the map soak when the player stands frozen (on the open map, held by a guard, or under a panel) and when the
/// game makes no progress: the calendar does not pass the furthest day it has reached, as when every load of a slot
/// leads into the same lost battle, however the state and the scenes change meanwhile.
/// </summary>
public sealed class MapWatch
{
    /// <summary>With walk orders every few seconds, this long without a step on the open map is a frozen player.</summary>
    public const float FrozenSeconds = 60;

    /// <summary>This long under panels, talks or a city that the answers cannot get past is a frozen player too.</summary>
    public const float HeldSeconds = 300;

    /// <summary>Map time in which the calendar must pass its furthest day, longer than any wait the other rules allow.</summary>
    public const float StalledSeconds = HeldSeconds + FrozenSeconds;

    /// <summary>How many of the latest battles and loads a stall reports.</summary>
    private const int Told = 8;

    private readonly Queue<string> sinceGain = [];
    private Vector3 lastPosition;
    private float lastMove, lastIdle;
    private bool started;
    private float? furthestDay;
    private float lastGain;

    /// <summary>How far the player has walked on the open map, in world units.</summary>
    public float Walked { get; private set; }

    /// <summary>The furthest day of the calendar seen so far, in days since its beginning.</summary>
    public float FurthestDay => furthestDay ?? Day;

    /// <summary>Whether the calendar has passed this day.</summary>
    public bool HasPassed(float day) => FurthestDay > day;

    /// <summary>The calendar's day, with the part of it that has gone, in days since its beginning.</summary>
    public static float Day
    {
        get
        {
            var timer = Grid.userData.timer;
            return (timer.year * CalendarFields.MonthsInYear + timer.month - 1) * CalendarFields.DaysInMonth + timer.date - 1
                + timer.timeFrame / Global.Config.dateSecond;
        }
    }

    /// <summary>A battle or a load of a slot, which a report of a stall names.</summary>
    public void Note(string what)
    {
        sinceGain.Enqueue(what);
        if (sinceGain.Count > Told) sinceGain.Dequeue();
    }

    /// <summary>
    /// A slot loaded of the player's own accord: the days it went back are his to live again, so the calendar has that
    /// much longer to pass its furthest day. Loads after a defeat get no such time, or a lost battle would be met for ever.
    /// </summary>
    public void LoadedByChoice(float dayBefore)
    {
        var back = dayBefore - Day;
        if (back > 0) lastGain += back * Global.Config.dateSecond;
    }

    /// <summary>After a change of scene: the player's spot counts afresh; the calendar's progress does not.</summary>
    public void Restart() => started = false;

    public void Check(ExploreSceneManager map, float clock)
    {
        if (SceneLoadController.IsInLoading() || map.playerMoveController.IfAlive() is not { } player) return;
        CheckProgress(map, player, clock);
        if (!started) (started, lastPosition, lastMove, lastIdle) = (true, player.Owner.Position, clock, clock);

        if (map.exploreState != ExploreState.Idle)
        {
            lastMove = clock;
            if (clock - lastIdle > HeldSeconds) throw new ScriptException($"The map has been held for {HeldSeconds} s: {Holding()}.");
            return;
        }

        lastIdle = clock;
        if (player.Owner.Position != lastPosition)
        {
            Walked += Vector3.Distance(player.Owner.Position, lastPosition);
            (lastPosition, lastMove) = (player.Owner.Position, clock);
        }

        if (clock - lastMove > FrozenSeconds)
            throw new ScriptException($"The player has not moved on the open map for {FrozenSeconds} s, at {lastPosition}, {player.STATE}, "
                + $"bound for {player.targetpos}, touching {Touching(player)}, with {Holding()} on show.");
    }

    private void CheckProgress(ExploreSceneManager map, ExplorePlayerController player, float clock)
    {
        var day = Day;
        if (furthestDay is not { } furthest || day > furthest)
        {
            (furthestDay, lastGain) = (day, clock);
            sinceGain.Clear();
            return;
        }

        if (clock - lastGain <= StalledSeconds) return;
        var met = sinceGain.Count == 0 ? "nothing" : string.Join(", ", sinceGain);
        throw new ScriptException($"The calendar has not passed day {furthest:0.0} for {StalledSeconds} s of map time; lately {met}. "
            + $"The player stands at {player.Owner.Position}, {player.STATE}, the map {map.exploreState}, holding {Holding()}.");
    }

    /// <summary>The solid things that stand where he stands, which may be what holds him.</summary>
    private static string Touching(ExplorePlayerController player)
    {
        var solid = player.PlayerMoveWithTouchController?.GetSolidContacts(player.Owner.Position.XY()) ?? [];
        return string.Join(", ", solid.Select(contact => contact.Collider.Owner.Path).DefaultIfEmpty("nothing"));
    }

    private static string Holding()
    {
        var open = new[] { HeadUIManager.GetInstance, PopBoxUICanvas.GetInstance, DialogUIManager.GetInstance, (UIManager?)Grid.exploreSceneManager?.uiManager }
            .OfType<UIManager>()
            .SelectMany(manager => manager.ShownPanels.Select(panel => panel.Owner.Name));
        return string.Join(", ", open.DefaultIfEmpty(Grid.exploreSceneManager?.cityManager?.GetCityID() ?? "nothing"));
    }
}
