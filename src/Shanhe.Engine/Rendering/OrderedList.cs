using System.Runtime.InteropServices;

namespace Shanhe.Engine.Rendering;

/// <summary>A short list whose items may change their order at any time.</summary>
internal sealed class OrderedList<T> where T : IOrdered
{
    private readonly List<T> items = [];

    public void Add(T item) => items.Add(item);

    public void Remove(T item) => items.Remove(item);

    /// <summary>Lowest first. An insertion sort: stable, free of garbage, and next to no work on a sorted list.</summary>
    public ReadOnlySpan<T> InOrder()
    {
        var span = CollectionsMarshal.AsSpan(items);
        for (var i = 1; i < span.Length; i++)
        {
            for (var j = i; j > 0 && span[j - 1].Order > span[j].Order; j--) (span[j - 1], span[j]) = (span[j], span[j - 1]);
        }

        return span;
    }
}
