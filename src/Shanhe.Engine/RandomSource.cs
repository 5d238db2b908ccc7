namespace Shanhe.Engine;

/// <summary>A small generator (SplitMix64) whose sequence is the same on every system and runtime version.</summary>
public sealed class RandomSource(long seed)
{
    private const int FractionSteps = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    public void Reseed(long newSeed) => state = (ulong)newSeed;

    /// <summary>A whole number from min up to but not including max; min when the two are equal.</summary>
    public int Range(int min, int max) => (int)(min + (long)((Next() >> 11) / (double)(1UL << 53) * ((long)max - min)));

    /// <summary>A real number from min to max, both included.</summary>
    public float Range(float min, float max) => (float)(min + ((double)max - min) * (Next() >> 40) / FractionSteps);

    public ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
