/*
 * Keeps the prefecture's content points filled. TimeLapse calls RefreshContent on the 1st and the
 * 15th, which hands each kind's target to TopUp by way of its Refresh method. TopUp draws table
 * records at random, puts each on a point from GetPoint, and announces it to the world map. The
 * three lists are also the record of which points are taken, so removing an entry frees its point.
 */
namespace Shanhe.Game.State.Maps;

// The camps, refugees and bandits on the prefecture's content points. Only the player removes them.
public sealed partial class Prefecture
{
    public void RefreshMilitaryCamp(int target) =>
        TopUp(militaryCamps, target, MilitaryCampConf.GetMilitaryCampConfsByPrefectureID(id),
            (camp, point) => new(camp, point), MapMessages.CreateMilitaryCamp);

    public void RefreshRefugee(int target) =>
        TopUp(refugees, target, RefugeeConf.GetRefugeeConfsByPrefecture(id),
            (refugee, point) => new(refugee, point), MapMessages.CreateRefugee);

    public void RefreshRovingBandits(int target) =>
        TopUp(rovingBandits, target, RovingBanditConf.GetRovingBanditConfsByPrefectureID(id),
            (band, point) => new(band, point), MapMessages.CreateRovingBandit);

    public void RemoveMilitaryCamp(MilitaryCamp camp) => militaryCamps.Remove(camp);

    public void RemoveRefugee(Refugee refugee)
    {
        refugees.Remove(refugee);
        Grid.Announce(MapMessages.DestoryWorldNpc, refugee);
    }

    public void RemoveRovingBandits(RovingBandit band)
    {
        Grid.Announce(MapMessages.DestoryWorldNpc, band.enemyHero);
        rovingBandits.Remove(band);
    }

    /// <summary>
    /// Gives 0 for a refugee who has had no alms. The count goes by id and outlives RemoveRefugee.
    /// </summary>
    public int GetArmsRefugeeCount(Refugee refugee) => armsRefugeeCount.GetValueOrDefault(refugee.id);

    /// <summary>Counts one gift of alms.</summary>
    public void ArmsRefugee(Refugee refugee) => armsRefugeeCount[refugee.id] = GetArmsRefugeeCount(refugee) + 1;

    /// <summary>The first free content point whose id contains the prefecture's.</summary>
    public string? GetPoint() => MapBaseConf.Get(Global.DefaultMapID).prefectureContPoints.Keys
        .FirstOrDefault(point => point.Contains(id, StringComparison.Ordinal) && !IsPointUsed(point));

    /// <summary>
    /// A band is found by the spot of the enemy who stands for it, since it has none of its own.
    /// </summary>
    public bool IsPointUsed(string point) =>
        refugees.Exists(refugee => refugee.spot == point)
        || militaryCamps.Exists(camp => camp.spot == point)
        || rovingBandits.Exists(band => band.enemyHero.spot == point);

    private void RefreshContent()
    {
        foreach (var (kind, target) in conf.content)
        {
            switch (kind)
            {
                case MapAreaContent.MilitaryCamp: RefreshMilitaryCamp(target); break;
                case MapAreaContent.Refugee: RefreshRefugee(target); break;
                case MapAreaContent.RovingBandit: RefreshRovingBandits(target); break;
            }
        }
    }

    /// <summary>Makes up half the shortfall, rounded up, so that a cleared countryside fills again by degrees.</summary>
    private void TopUp<TConf, T>(List<T> present, int target, List<TConf> candidates, Func<TConf, string, T> create, string news)
    {
        // With a target of 5 and 2 present, (5 - 2 + 1) / 2 gives 2 arrivals; with 5 present it
        // gives 0. Above the target the result is 0 or less, and the loop does not run.
        var arrivals = Math.Min((target - present.Count + 1) / 2, candidates.Count);
        // The point is sought anew in each round, and the filling stops early when none is free.
        for (; arrivals > 0 && GetPoint() is { } point; arrivals--)
        {
            var drawn = MathUtil.RandInt(0, candidates.Count);
            var arrival = create(candidates[drawn], point);
            // Keeps one call from drawing the same entry twice.
            candidates.RemoveAt(drawn);
            // Must come before the next GetPoint, which would otherwise offer this point again.
            present.Add(arrival);
            Grid.Announce(news, arrival);
        }
    }
}
