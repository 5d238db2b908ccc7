using System.Globalization;

namespace Shanhe.Game.Core.Maths;

// Every random number of the rules. Clock and generator are the stage's, so a run repeats from its seed.
public static partial class MathUtil
{
    private const int NoSeed = -1;
    private const int SeedDrawLimit = 99999;

    private static int seed = NoSeed;

    // There are only some 100,000 seeds and the clock stands still within a frame, so draws started from the seed alone
    // would repeat after a few hundred. The salt carries the generator's whole state across each reseeding.
    private static long seedSalt;

    // A stream of its own, for callers that bring a fixed seed.
    private static int seedFixation = NoSeed;
    private static readonly RandomSource rd = new(NoSeed);

    static MathUtil() => Statics.OnReset(() =>
    {
        seed = seedFixation = NoSeed;
        rd.Reseed(NoSeed);
    });

    /// <summary>From start up to, not including, end.</summary>
    public static int RandInt(int start, int end) => GetIntRandom(start, end);

    /// <summary>From min up to, not including, max. Without a change of seed, the last draw is made again.</summary>
    public static int GetIntRandom(int min, int max, bool changeSeed = true) => Reseeded(changeSeed).Range(min, max);

    /// <summary>From min to max, both included, rounded to <paramref name="Tofixed"/> decimals.</summary>
    public static float GetFloatRandom(float min, float max, int Tofixed, bool changeSeed = true)
    {
        var text = Reseeded(changeSeed).Range(min, max).ToString("f" + Tofixed, CultureInfo.InvariantCulture);
        var rounded = float.Parse(text, CultureInfo.InvariantCulture);
        return rounded == 0 ? 0 : rounded; // Never a negative zero, which would be shown as "-0".
    }

    public static void ChangeSeed()
    {
        seed = Stage.Clock.GetLocalNow().Millisecond + Stage.Random.Range(0, SeedDrawLimit);
        seedSalt = (long)Stage.Random.Next();
        rd.Reseed(seedFixation);
    }

    public static int GetTotalWeight<TKey>(IEnumerable<KeyValuePair<TKey, int>> weights) => weights.Sum(entry => entry.Value);

    /// <summary>
    /// Picks a key by weight; none from an empty map. The draw runs from 0 to the total, both included, so the first key
    /// has one chance more than its weight and can win with weight 0.
    /// </summary>
    public static TKey? GetRanId<TKey>(IEnumerable<KeyValuePair<TKey, int>> weights) where TKey : class => Pick(weights)?.Key;

    /// <summary>The same pick for keys that are numbers or enumerations.</summary>
    public static TKey? GetRanId<TKey>(IReadOnlyCollection<KeyValuePair<TKey, int>> weights) where TKey : struct =>
        Pick(weights)?.Key;

    public static void InitSeedFixation(int fixedSeed)
    {
        seedFixation = fixedSeed;
        Stage.Random.Reseed(fixedSeed);
    }

    public static int GetIntRandomWithRegularSeed(int fixedSeed, int min, int max) => FixedStream(fixedSeed).Range(min, max);

    public static float GetFloatRandomWithRegularSeed(int fixedSeed, float min, float max) =>
        min + FixedStream(fixedSeed).Range(0f, float.BitDecrement(1)) * (max - min);

    /// <summary>One of the eight compass directions, as a unit vector.</summary>
    public static Vector2 CreateRandomVector2WithoutZero()
    {
        Vector2 step;
        do step = new(RandInt(-1, 2), RandInt(-1, 2));
        while (step == Vector2.Zero);
        return Vector2.Normalize(step);
    }

    private static RandomSource Reseeded(bool changeSeed)
    {
        if (changeSeed || seed == NoSeed) ChangeSeed();
        else DebugLog.Log("保持随机数种子为:" + seed);

        Stage.Random.Reseed(seedSalt ^ seed);
        return Stage.Random;
    }

    private static RandomSource FixedStream(int fixedSeed)
    {
        if (fixedSeed != seedFixation) rd.Reseed(seedFixation = fixedSeed);
        return rd;
    }

    private static KeyValuePair<TKey, int>? Pick<TKey>(IEnumerable<KeyValuePair<TKey, int>> weights)
    {
        var roll = RandInt(0, GetTotalWeight(weights) + 1);
        var sum = 0;
        foreach (var entry in weights)
        {
            sum += entry.Value;
            if (sum >= roll) return entry;
        }

        DebugLog.LogError("没有随机到，随机数为：" + roll);
        return null;
    }
}
