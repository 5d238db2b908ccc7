namespace Shanhe.Game.Battle.View.Camera;

// The battle's first view, once the deploy tiles lie clear of the deploy panel: the places to reach and the foes are
// brought in sight too, below the bars at the top, as far as the view may go without losing a deploy tile it shows.
public sealed partial class BattleCameraController
{
    /// <summary>How far apart, in pixels, the views tried for the first one lie.</summary>
    private const float FirstViewStep = 16;

    /// <summary>
    /// Moves the camera to the view, among those within half a screen, that shows the most points of the first list in
    /// <paramref name="wanted"/>, then of the next, each by <paramref name="inSight"/>; no point of <paramref name="kept"/>
    /// that <paramref name="keptInSight"/> finds in sight now may leave it. Of equal views the nearest wins, and with no
    /// better one the camera stays.
    /// </summary>
    public void ShowAlso(IReadOnlyList<Vector3> kept, Func<Vector2, bool> keptInSight,
        IReadOnlyList<IReadOnlyList<Vector3>> wanted, Func<Vector2, bool> inSight)
    {
        UpdateCamRect();
        if (cam is null) return;
        var here = Owner.LocalPosition;
        var perUnit = cam.WorldToScreen(Owner.Position + Vector3.One with { Z = 0 }) - cam.WorldToScreen(Owner.Position);
        if (perUnit.X == 0 || perUnit.Y == 0) return;
        var keptNow = kept.Select(cam.WorldToScreen).Where(keptInSight).ToList();
        var wantedNow = wanted.Select(points => points.Select(cam.WorldToScreen).ToList()).ToList();

        var (best, bestScore, bestDistance) = (here, Score(Vector2.Zero), 0f);
        var reach = cam.ViewSize / 2;
        for (var dx = -reach.X; dx <= reach.X; dx += FirstViewStep)
        {
            for (var dy = -reach.Y; dy <= reach.Y; dy += FirstViewStep)
            {
                var place = GetRectPos(here + new Vector3(dx / perUnit.X, dy / perUnit.Y, 0));
                var moved = (place - here).XY() * perUnit;
                if (keptNow.Any(point => !keptInSight(point - moved))) continue;
                var (score, distance) = (Score(moved), moved.Length());
                if (IsBetter(score, bestScore) || (score.SequenceEqual(bestScore) && distance < bestDistance))
                    (best, bestScore, bestDistance) = (place, score, distance);
            }
        }

        Owner.LocalPosition = best;

        int[] Score(Vector2 moved) => [.. wantedNow.Select(points => points.Count(point => inSight(point - moved)))];
    }

    /// <summary>More of an earlier list outweighs any number of a later one.</summary>
    private static bool IsBetter(int[] score, int[] than)
    {
        for (var i = 0; i < score.Length; i++)
            if (score[i] != than[i]) return score[i] > than[i];
        return false;
    }
}
