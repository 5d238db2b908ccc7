namespace Shanhe.Game.World.Enemies;

/// <summary>
/// Walks a patrol enemy: a guard stands until the player comes into sight and then runs once to where he stood; a
/// wanderer goes out to a point on its vision circle, rests, comes back and rests again.
/// </summary>
public sealed partial class PatrolEnemyMoveController : Component
{
    /// <summary>How long a guard eyes the player before he runs at him.</summary>
    public const float ChaseDelay = 0.3f;

    private const int Guards = 1;
    private const int Wanders = 2;

    /// <summary>Which leg follows a rest: +1 the walk back, -1 the walk out.</summary>
    public int dirt = 1;

    public float restTime;

    /// <summary>0 until the first change, which therefore always takes effect.</summary>
    public EnemyMoveState state;

    public Vector3 initialPosition;
    public Vector3 targetPosition;

    [NotCloned] public PatrolEnemyController? patrolEnemy;
    [NotCloned] public EnemyHero? enemyHero;

    private WorldNPCConf Conf => enemyHero!.conf;

    public void Init(PatrolEnemyController controller, EnemyHero enemy)
    {
        (patrolEnemy, enemyHero) = (controller, enemy);
        var spawn = SpotConf.GetBirthPoint(enemy.spot);
        initialPosition = new(spawn, 0);
        Owner.Position = initialPosition;
    }

    /// <summary>Starts afresh: a wanderer out or at rest, anyone else on guard, giving up a chase begun meanwhile.</summary>
    public void FadeInOver()
    {
        if (Conf.action == Wanders)
        {
            ChangeAction2(MathUtil.RandInt(0, 3) < 2 ? EnemyMoveState.GOTO : EnemyMoveState.REST);
            return;
        }

        StopChase();
        ReleasePlayer();
        ChangeState(EnemyMoveState.GUADE);
    }

    public void UpdateWithFrame()
    {
        switch (state)
        {
            case EnemyMoveState.GUADE or EnemyMoveState.PAUSE:
                return;
            case EnemyMoveState.REST:
                restTime -= Stage.Time.Delta;
                if (restTime <= 0) ChangeAction2(dirt == -1 ? EnemyMoveState.GOTO : EnemyMoveState.BACK);
                return;
            default:
                UpdatePos();
                return;
        }
    }

    public void ChangeAction2(EnemyMoveState next)
    {
        switch (next)
        {
            case EnemyMoveState.BACK:
                WalkTo(initialPosition, EnemyMoveState.BACK);
                dirt = -1;
                break;
            case EnemyMoveState.GOTO:
                dirt = 1;
                var angle = MathUtil.RandInt(0, 360) * 3.1415927f / 180;
                var point = initialPosition + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * Conf.vision;
                WalkTo(point, EnemyMoveState.GOTO);
                break;
            case EnemyMoveState.REST:
                ChangeState(EnemyMoveState.REST);
                restTime = Conf.npcStay;
                break;
        }
    }

    public void ChangeState(EnemyMoveState next)
    {
        if (next == state) return;
        state = next;
        if (next is EnemyMoveState.CHASE or EnemyMoveState.BACK or EnemyMoveState.GOTO) patrolEnemy?.Move();
        else patrolEnemy?.Stop();
    }

    public void UpdatePos()
    {
        patrolEnemy?.Move();
        var here = Owner.Position;
        var next = PathMoveObject.GetNextPosition(here.X, here.Y, targetPosition.X, targetPosition.Y, GetSpeed());
        Owner.Position = next;
        if (Vector3.Distance(Owner.Position, targetPosition) >= Global.MIN_DIST) return;

        switch (state)
        {
            case EnemyMoveState.BACK when Conf.action == Wanders:
                ChangeAction2(EnemyMoveState.REST);
                break;
            case EnemyMoveState.BACK:
                ChangeState(EnemyMoveState.GUADE);
                break;
            case EnemyMoveState.CHASE:
                ChangeState(EnemyMoveState.GUADE);
                patrolEnemy?.ShowChat();
                break;
            case EnemyMoveState.GOTO:
                ChangeAction2(EnemyMoveState.REST);
                break;
        }
    }

    public float GetSpeed() => Conf.speed;

    private void WalkTo(Vector3 point, EnemyMoveState walk)
    {
        targetPosition = point;
        patrolEnemy?.ChangeOrientation(point.X, point.Y, point.Z);
        ChangeState(walk);
    }

    private static bool IsGuard(WorldNPCConf conf) => conf.action == Guards;
}
