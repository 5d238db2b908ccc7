using System.Runtime.InteropServices;

namespace Shanhe.Engine.Physics;

/// <summary>Knows every running collider, and finds once a frame which begin, go on or stop overlapping.</summary>
internal sealed partial class CollisionSpace
{
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> movers = [];
    private readonly HashSet<Pair> touching = [];
    private readonly List<Pair> touchingInOrder = [];
    private readonly HashSet<Pair> found = [];
    private readonly List<Pair> foundInOrder = [];
    private readonly List<(Pair Pair, ContactPhase Phase)> news = [];
    private long registrations;

    public IReadOnlyList<Collider> Colliders => colliders;

    public void Add(Collider collider)
    {
        collider.Sequence = ++registrations;
        collider.HasMoved = true;
        colliders.Add(collider);
    }

    /// <summary>Ends its contacts at once, while both sides can still be found from it.</summary>
    public void Remove(Collider collider)
    {
        if (!colliders.Remove(collider)) return;
        for (var i = 0; i < touchingInOrder.Count; i++)
        {
            var pair = touchingInOrder[i];
            if (pair.A != collider && pair.B != collider) continue;
            touching.Remove(pair);
            touchingInOrder.RemoveAt(i--);
            Tell(pair, ContactPhase.End);
        }
    }

    public void Step()
    {
        FindMovers();
        FindOverlaps();
        news.Clear();
        foreach (var pair in touchingInOrder)
        {
            if (!found.Contains(pair)) news.Add((pair, ContactPhase.End));
        }

        foreach (var pair in foundInOrder)
        {
            news.Add((pair, touching.Contains(pair) ? ContactPhase.Stay : ContactPhase.Begin));
        }

        touching.Clear();
        touchingInOrder.Clear();
        foreach (var pair in foundInOrder) touching.Add(pair);
        touchingInOrder.AddRange(foundInOrder);
        foreach (var collider in colliders) collider.HasMoved = false;

        // Ends first, so that what the stay of another contact sets is not undone by a contact that ended.
        foreach (var phase in (ReadOnlySpan<ContactPhase>)[ContactPhase.End, ContactPhase.Begin, ContactPhase.Stay])
        {
            for (var i = 0; i < news.Count; i++)
            {
                // A listener may have switched a collider off meanwhile, which ended its contacts already.
                var (pair, itsPhase) = news[i];
                if (itsPhase == phase && (phase == ContactPhase.End || touching.Contains(pair))) Tell(pair, phase);
            }
        }
    }

    private void FindMovers()
    {
        movers.Clear();
        foreach (var collider in colliders)
        {
            collider.Refresh();
            collider.Mover = collider.Owner.GetInParents<Mover>();
            if (collider.Mover is not null) movers.Add(collider);
        }
    }

    private void FindOverlaps()
    {
        found.Clear();
        foundInOrder.Clear();
        foreach (var mover in movers)
        {
            foreach (var other in colliders)
            {
                // Two movers meet once, when the one that came first looks.
                var isMet = other.Mover is not null && (other.Mover == mover.Mover || other.Sequence < mover.Sequence);
                if (isMet) continue;
                var pair = mover.Sequence < other.Sequence ? new Pair(mover, other) : new Pair(other, mover);
                var hasChanged = mover.HasMoved || other.HasMoved;
                var isTouching = hasChanged ? mover.Shape.Overlaps(other.Shape) : touching.Contains(pair);
                if (isTouching && found.Add(pair)) foundInOrder.Add(pair);
            }
        }

        CollectionsMarshal.AsSpan(foundInOrder).Sort();
    }
}
