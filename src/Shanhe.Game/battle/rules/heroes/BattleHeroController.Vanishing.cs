namespace Shanhe.Game.Battle.Rules.Heroes;

// A fallen hero's figure leaves the field: a rider gallops off it, anyone else fades where he fell.
public sealed partial class BattleHeroController
{
    private const string RideAway = "Die2";

    /// <summary>World units a second of a rider leaving the field.</summary>
    private const float RideSpeed = 2;

    /// <summary>The mounted troops, who ride away rather than fade.</summary>
    private static readonly HashSet<int> MountedTypes = [5015, 5016, 5017];

    /// <summary>Starts the vanishing of his figure, which ends by itself.</summary>
    public Routine XiaoShi() => StartRoutine(Vanishing());

    private IEnumerator<Wait> Vanishing()
    {
        show?.XiaoShi();
        if (!MountedTypes.Contains((int)battleHeroData.hero.soldier.TypeConf.type) || board is null)
        {
            animManager?.SetLucency();
            yield break;
        }

        animManager?.PlayAnimLoop(RideAway);
        var away = animManager?.lastOrientation == Orientation.L ? -Vector3.UnitX : Vector3.UnitX;
        var waypoint = Owner.Position;
        while (board.IsInView(Owner.Position))
        {
            if (Vector3.Distance(Owner.Position, waypoint) < Arrived) waypoint += away;
            var left = waypoint - Owner.Position;
            var reach = RideSpeed * Stage.Time.Delta;
            Owner.Position = left.Length() <= reach ? waypoint : Owner.Position + Vector3.Normalize(left) * reach;
            yield return Wait.Frame;
        }

        animManager?.SetLucency();
    }
}
