using Shanhe.Dev.Map;

namespace Shanhe.Dev.Playthrough;

// The figures whom a party short of fit heroes walks round, and how wide.
internal sealed partial class StoryWalk
{
    /// <summary>The figures that the way last walked keeps clear of, by their ids.</summary>
    private string shunnedOnWay = "";

    /// <summary>How far beyond a figure's sight the way keeps, for the figure's steps.</summary>
    private const float SightMargin = 0.85f;

    /// <summary>
    /// The figures that would fight whom a party short of fit heroes keeps clear of, as a player walks round a band that
    /// would catch him with men down: each one's sight, or the ground that a wanderer walks round his place, as a
    /// circle, and how far the way keeps from it. The way comes no nearer than the walker stands, but never into the
    /// sight itself, however near its edge he stands. One who already sees the walker, or whose sight holds the place
    /// he goes to, cannot be walked round.
    /// </summary>
    private static List<Shun> Shunned(Vector2 here, Vector2 target, PatrolEnemyController? sought)
    {
        if (PartyCare.IsFit()) return [];
        IEnumerable<PatrolEnemyController> figures = Map.mapController?.enemys.Values ?? (IEnumerable<PatrolEnemyController>)[];
        return [.. figures.Where(each => each != sought && each.GetCombatID() is not null)
            .Select(each => (Id: each.enemyHero.id, Centre: Ground(each), Vision: each.enemyHero.conf.vision))
            .Select(circle => new Shun(circle.Id, circle.Centre, circle.Vision + MapReach.WalkerRadius,
                Wall: Math.Clamp(Vector2.Distance(circle.Centre, here) - StepClear - MapReach.WalkerRadius, circle.Vision, circle.Vision + SightMargin)))
            .Where(circle => Vector2.Distance(circle.Centre, here) > circle.Sight && Vector2.Distance(circle.Centre, target) > circle.Sight)
            .OrderBy(circle => circle.Id, StringComparer.Ordinal)];
    }

    /// <summary>
    /// A figure whom the way keeps clear of: the circle where he would see or meet the walker, and the ring that the
    /// way keeps out of, which the walker's own circle widens by his radius.
    /// </summary>
    private readonly record struct Shun(string Id, Vector2 Centre, float Sight, float Wall)
    {
        /// <summary>Whether a straight walk from one point to another comes into his sight.</summary>
        public bool Meets(Vector2 from, Vector2 to) => DistanceToStretch(Centre, from, to) <= Sight;
    }

    /// <summary>
    /// How much of the ground between the walker and a figure's sight the way leaves him: one who has come nearer than
    /// the margin is still led round the sight itself, from where he stands.
    /// </summary>
    private const float StepClear = 0.15f;

    /// <summary>A figure of the map who walks out to his sight's edge from where he was placed and back.</summary>
    private const int Wanders = 2;

    /// <summary>Where a figure's reach is centred: a wanderer's starting point, anyone else where he stands.</summary>
    private static Vector2 Ground(PatrolEnemyController figure) =>
        figure.enemyHero.conf.action == Wanders && figure.moveController is { } walk ? walk.initialPosition.XY() : figure.Owner.Position.XY();
}
