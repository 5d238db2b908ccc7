using Shanhe.Dev.Map;
using Shanhe.Engine.Rendering;

namespace Shanhe.Dev.Playthrough;

// A way walked by taps: each a stretch ahead on the screen, short of or beside what a tap would meet, and a step aside
// round a figure who stands in it.
internal sealed partial class StoryWalk
{
    /// <summary>A tap on the next stretch of the way, once the last one has been walked or has stopped him.</summary>
    private bool WalkTo(Vector2 target, float within, PatrolEnemyController? figure, string? city = null)
    {
        var here = Walker.Owner.Position.XY();
        stillSteps = Vector2.Distance(here, lastPosition) < 0.001f ? stillSteps + 1 : 0;
        lastPosition = here;
        if (Walker.STATE == PlayerState.MOVE && stillSteps < StillLimit) return false;

        var shunned = Shunned(here, target, figure);
        var shunning = string.Join(",", shunned.Select(circle => circle.Id));
        if (way is null || way.Count == 0 || Vector2.Distance(way[^1], target) > within + MapReach.CityReach || stillSteps >= StillLimit || shunning != shunnedOnWay)
        {
            // A way clear of them all may not be, and then he walks the plain one and takes his chance.
            way = route.Way(here, target, within, shunned.Select(circle => (circle.Centre, circle.Wall))) ?? route.Way(here, target, within);
            shunnedOnWay = shunning;
            stillSteps = 0;
            if (way is null) return Fail($"no way on foot leads from {here} to {target}{(figure is null ? "" : $", where {figure.enemyHero.id} stands")}");
        }

        while (way.Count > 1 && Vector2.Distance(way[0], here) < 0.3f) way.RemoveAt(0);
        var next = way.Count > 0 ? way[0] : target;
        var leg = next - here;
        var tap = leg.Length() > Reach ? here + Vector2.Normalize(leg) * Reach : next;
        // Steps aside are tried once on each side and then given up until he comes nearer the corner he makes for than
        // he has been: one into ground he cannot walk, one round a figure who stands at the corner itself, and one that
        // only leads back to where the last began, get him no nearer, and he walks on straight up to the figure.
        if (next != aimed) (aimed, nearest, asides) = (next, float.MaxValue, 0);
        if (Vector2.Distance(here, next) < nearest - Nearer) (nearest, asides) = (Vector2.Distance(here, next), 0);
        if (asides < MostAsides && Blocker(here, tap, figure) is { } blocker)
        {
            tap = Aside(here, tap, blocker, leftward: asides % 2 == 1);
            asides++;
        }
        else if (way.Count > 0 && tap == way[0]) way.RemoveAt(0);

        // Taps that leave him standing, caught between a figure and a wall or pressed against a wall that asked nothing,
        // turn further from the way at each try: out of the pocket backwards, as a player backs out of a corner.
        standing = Vector2.Distance(here, tappedFrom) < 0.001f ? standing + 1 : 0;
        tappedFrom = here;
        if (standing >= Wedged && Wedger() is { } wedger)
        {
            game.ClickAt(Camera.Main!.WorldToScreen(wedger.WithZ())).Wait(0.3f);
            return true;
        }

        if (standing >= StuckSteps) tap = here + Turned(tap - here, standing - StuckSteps) * StepOut;
        if (Tap(here, tap, figure, city, shunned) is not { } screen) return Fail($"every tap from {here} towards {tap} falls on a thing of the map");
        game.ClickAt(screen);
        return true;
    }

    /// <summary>
    /// Where on the screen the walker taps to go towards a point. A tap that falls on a thing of the map, a camp, a
    /// landmark or another city, would go to it and meet it, and one on a label or the screen's buttons would not walk at
    /// all: he taps short of it or beside it. Nor does he tap his way into the sight of a figure that his way goes round:
    /// while every such tap would, he steps round from where he stands, the nearest turn from the way first, and walks
    /// into the sight only when no step leads anywhere else.
    /// </summary>
    private static Vector2? Tap(Vector2 here, Vector2 tap, PatrolEnemyController? figure, string? city, List<Shun> shunned)
    {
        var free = TapPoints(here, tap).Concat(StepsRound(here, tap))
            .Where(point => Picked(point) is not { } thing || IsSought(thing, figure, city))
            .Select(point => (Sees: shunned.Exists(circle => circle.Meets(here, point)), Screen: Camera.Main!.WorldToScreen(point.WithZ())))
            .Where(point => HitTest.Top(point.Screen) is null).ToList();
        return free.Where(point => !point.Sees).Concat(free).Select(point => (Vector2?)point.Screen).FirstOrDefault();
    }

    /// <summary>Steps of a walker's length all round him, the ones that turn least from the tap first.</summary>
    private static IEnumerable<Vector2> StepsRound(Vector2 here, Vector2 tap)
    {
        var ahead = tap - here;
        for (var turn = 1; turn <= RoundTurns / 2; turn++)
        {
            foreach (var side in new[] { 1, -1 })
            {
                var (sin, cos) = MathF.SinCos(side * turn * MathF.Tau / RoundTurns);
                var way = ahead.LengthSquared() > 0 ? Vector2.Normalize(ahead) : Vector2.UnitX;
                yield return here + new Vector2(way.X * cos - way.Y * sin, way.X * sin + way.Y * cos) * StepOut;
            }
        }
    }

    /// <summary>The ways round him that a step round is tried in.</summary>
    private const int RoundTurns = 16;

    /// <summary>The tap, then points nearer along the stretch, then beside it, for a walker whose tap would fall on something.</summary>
    private static IEnumerable<Vector2> TapPoints(Vector2 here, Vector2 tap)
    {
        foreach (var share in new[] { 1f, 0.5f, 0.25f }) yield return Vector2.Lerp(here, tap, share);
        var ahead = tap - here;
        var side = new Vector2(-ahead.Y, ahead.X);
        foreach (var turn in new[] { 0.5f, -0.5f, 1f, -1f, 2f, -2f }) yield return here + (ahead + side * turn) * 0.5f;
    }

    /// <summary>Taps in a row that have not moved him, after which he backs out of where he stands.</summary>
    private const int StuckSteps = 3;
    private int standing;
    private Vector2 tappedFrom;

    /// <summary>
    /// Taps that have not moved him after he has backed out every way, after which he meets the figure whose reach
    /// holds him, as a player caught between a figure and a wall taps the figure: a figure stood still beside him can
    /// leave him no step that touches neither.
    /// </summary>
    private const int Wedged = 12;

    /// <summary>Where the figure stands whose reach he is in, if one is: a tap there meets him at once.</summary>
    private static Vector2? Wedger() =>
        Map.mapController?.enemys.Values.Select(each => each.Owner.Position.XY())
            .Where(at => Picked(at) is { } thing && thing.Get<PatrolEnemyController>() is not null && ExplorePlayerInputControl.CheckIsInState(thing))
            .Select(at => (Vector2?)at)
            .FirstOrDefault();

    /// <summary>How far a tap that backs out goes.</summary>
    private const float StepOut = 1;

    /// <summary>A way turned from the way ahead, a right angle to either side first, then further back, by the try.</summary>
    private static Vector2 Turned(Vector2 ahead, int attempt)
    {
        var degrees = (attempt % 2 == 0 ? 1 : -1) * (90 + 45 * (attempt / 2 % 3));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var way = ahead.LengthSquared() > 0 ? Vector2.Normalize(ahead) : Vector2.UnitX;
        return new(way.X * cos - way.Y * sin, way.X * sin + way.Y * cos);
    }

    /// <summary>The thing of the map that a tap at a point would pick, as the game picks it.</summary>
    private static SceneObject? Picked(Vector2 point) => Collisions.At(point, MapLayers.TapMask)?.Owner.Parent;

    private static bool IsSought(SceneObject thing, PatrolEnemyController? figure, string? city) =>
        (figure is not null && thing.Get<PatrolEnemyController>() == figure) || (city is not null && thing.Get<CityControl>()?.city?.id == city);

    /// <summary>Steps aside in a row that have not moved him, after which he walks on straight.</summary>
    private const int MostAsides = 2;
    private int asides;

    /// <summary>The corner that the steps aside were counted for, and the nearest that the walker has come to it since.</summary>
    private Vector2 aimed;
    private float nearest;

    /// <summary>How much nearer the corner the walker must come for his steps aside to count afresh.</summary>
    private const float Nearer = 0.4f;

    /// <summary>How near the line of a stretch a figure of the map stands that the walker would bump into, and be stopped by his talk.</summary>
    private const float FigureBody = 0.8f;

    /// <summary>The nearest figure other than the one sought who stands in the way of the stretch.</summary>
    private static Vector2? Blocker(Vector2 here, Vector2 tap, PatrolEnemyController? sought) =>
        Map.mapController?.enemys.Values.Where(each => each != sought)
            .Select(each => each.Owner.Position.XY())
            .Where(at => DistanceToStretch(at, here, tap) < FigureBody)
            .OrderBy(at => Vector2.Distance(at, here))
            .Select(at => (Vector2?)at)
            .FirstOrDefault();

    /// <summary>A stretch that passes the figure: as long, turned away from him as a player steps round someone in a road.</summary>
    private static Vector2 Aside(Vector2 here, Vector2 tap, Vector2 blocker, bool leftward)
    {
        var ahead = Vector2.Normalize(tap - here);
        var side = new Vector2(-ahead.Y, ahead.X);
        if (Vector2.Dot(blocker - here, side) > 0 != leftward) side = -side;
        return here + Vector2.Normalize(ahead + side * 2) * FigureBody * 2;
    }

    private static float DistanceToStretch(Vector2 point, Vector2 from, Vector2 to)
    {
        var stretch = to - from;
        var along = stretch.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(point - from, stretch) / stretch.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + stretch * along);
    }

    /// <summary>Steps without a move that count as a walker stuck against something, who needs a new way.</summary>
    private const int StillLimit = 20;
}
