namespace Shanhe.Engine.Rendering;

/// <summary>
/// The panels' fingerprints of the last frame, and how many from the lowest and from the highest have come out alike
/// since. While none have, the panels are drawn straight away, and a screen that changes all over never pays for going
/// through them first to see what changed.
/// </summary>
internal sealed class PanelPrints
{
    private readonly List<ulong> last = [];

    public (int Lowest, int Highest) Steady { get; private set; }

    /// <summary>
    /// Whether going through this many panels first may find some that came out as they did: not while none did last
    /// time, nor when a panel has opened or closed since, which changes their number and leaves none to be kept.
    /// </summary>
    public bool MayKeep(int panels) => Steady.Lowest + Steady.Highest > 0 && panels == last.Count;

    /// <summary>Takes note of this frame's fingerprints, and says how many panels from the bottom and from the top are as they were.</summary>
    public (int Lowest, int Highest) Compare(List<ulong> prints)
    {
        var (lowest, highest) = (0, 0);
        if (prints.Count == last.Count)
        {
            while (lowest < prints.Count && prints[lowest] == last[lowest]) lowest++;
            while (highest < prints.Count - lowest && prints[^(highest + 1)] == last[^(highest + 1)]) highest++;
        }

        last.Clear();
        last.AddRange(prints);
        return Steady = (lowest, highest);
    }

    public void Forget()
    {
        last.Clear();
        Steady = (0, 0);
    }
}
