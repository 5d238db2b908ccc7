namespace Shanhe.Dev.Soak;

/// <summary>Fails the map soak when the player stands frozen: on the open map, held by a guard, or under a panel.</summary>
public sealed class MapWatch
{
    /// <summary>With walk orders every few seconds, this long without a step on the open map is a frozen player.</summary>
    public const float FrozenSeconds = 60;

    /// <summary>This long under panels, talks or a city that the answers cannot get past is a frozen player too.</summary>
    public const float HeldSeconds = 300;

    private Vector3 lastPosition;
    private float lastMove, lastIdle;
    private bool started;

    /// <summary>How far the player has walked on the open map, in world units.</summary>
    public float Walked { get; private set; }

    public void Restart() => started = false;

    public void Check(ExploreSceneManager map, float clock)
    {
        if (SceneLoadController.IsInLoading() || map.playerMoveController.IfAlive() is not { } player) return;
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
            throw new ScriptException($"The player has not moved on the open map for {FrozenSeconds} s, at {lastPosition}, {player.STATE}.");
    }

    private static string Holding()
    {
        var open = new[] { HeadUIManager.GetInstance, PopBoxUICanvas.GetInstance, DialogUIManager.GetInstance, (UIManager?)Grid.exploreSceneManager?.uiManager }
            .OfType<UIManager>()
            .SelectMany(manager => manager.ShownPanels.Select(panel => panel.Owner.Name));
        return string.Join(", ", open.DefaultIfEmpty(Grid.exploreSceneManager?.cityManager?.GetCityID() ?? "nothing"));
    }
}
