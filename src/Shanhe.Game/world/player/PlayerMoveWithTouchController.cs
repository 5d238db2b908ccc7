namespace Shanhe.Game.World.Players;

/// <summary>
/// Walks the player a step at a time straight towards his target. A step that would run into something solid slides
/// along it instead, more slowly; a corner that turns the slide back stops him.
/// </summary>
public sealed partial class PlayerMoveWithTouchController : Component
{
    private const float RightAngle = 90;

    /// <summary>His circle when the scene gives him none.</summary>
    private const float DefaultRadius = 0.25f;

    /// <summary>The way of the last straight step.</summary>
    public Vector2 direction;

    /// <summary>Whether the last step slid, and which way. Piaoyi: drifting aside.</summary>
    public bool useOldPiaoyiVector;
    public Vector2 piaoyiOldVector;

    /// <summary>A slide's speed, as a share of a straight step.</summary>
    public float piaoyiRate = 0.6f;

    public float colliderRadius = DefaultRadius;
    public CircleCollider? sensorCircle;
    public ExplorePlayerController? PlayerMoveController;

    /// <summary>What solid he touched after the last step.</summary>
    public List<Contact> lastCollisions = [];

    public void Init(ExplorePlayerController controller)
    {
        PlayerMoveController = controller;
        Owner.GetOrAdd<Mover>();
        sensorCircle = Owner.AllInChildren<CircleCollider>().Find(circle => circle.IsSensor) ?? AddSensor();
        colliderRadius = sensorCircle.Radius;
    }

    /// <summary>How far he goes this frame.</summary>
    public float GetSpeed() => Stage.Time.Delta * (PlayerMoveController?.GetSpeed() ?? 0);

    public void Stop() => PlayerMoveController?.ChangeState(PlayerState.IDLE);

    public void UpdateMoveFarme()
    {
        if (PlayerMoveController is not { } player) return;
        var (target, here, step) = (player.targetpos.XY(), Owner.Position.XY(), GetSpeed());
        Vector2 next;
        if (Vector2.Distance(target, here) < step)
        {
            Stop();
            next = target;
        }
        else
        {
            player.ChangeState(PlayerState.MOVE);
            direction = Vector2.Normalize(target - here);
            next = here + step * direction;
        }

        var contacts = GetSolidContacts(next);
        if (!Blocks(here, contacts))
        {
            MoveTo(next, contacts);
            useOldPiaoyiVector = false;
            return;
        }

        Slide(here, step, contacts);
    }

    /// <summary>Steps aside along the first obstacle, or along the way he slid before.</summary>
    private void Slide(Vector2 here, float step, List<Contact> contacts)
    {
        var normal = contacts[0].Normal;
        var along = new Vector2(normal.Y, -normal.X);
        if (Angle(along, direction) > RightAngle) along = -along;

        var aside = here + step * piaoyiRate * along;
        if (!Blocks(here, GetSolidContacts(aside)))
        {
            if (useOldPiaoyiVector && Angle(along, piaoyiOldVector) > RightAngle)
            {
                Stop();
                return;
            }

            MoveTo(aside, contacts);
            (piaoyiOldVector, useOldPiaoyiVector) = (along, true);
            return;
        }

        if (useOldPiaoyiVector)
        {
            var before = here + step * piaoyiRate * piaoyiOldVector;
            if (!Blocks(here, GetSolidContacts(before)))
            {
                MoveTo(before, contacts);
                return;
            }
        }

        Stop();
    }

    /// <summary>The angle between two ways, in degrees; 0 when either is too short to have one.</summary>
    private static float Angle(Vector2 a, Vector2 b)
    {
        var lengths = a.Length() * b.Length();
        if (lengths < 1e-15f) return 0;
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)));
    }

    private CircleCollider AddSensor()
    {
        var body = new SceneObject("sensor", Owner) { Layer = Owner.Layer };
        var circle = body.Add<CircleCollider>();
        (circle.IsSensor, circle.Radius) = (true, DefaultRadius);
        return circle;
    }
}
