namespace Shanhe.Engine.Physics;

// Telling both sides of a contact.
internal sealed partial class CollisionSpace
{
    private readonly List<IContactListener> listeners = [];

    private void Tell(Pair pair, ContactPhase phase)
    {
        Tell(pair.A, pair.B, phase);
        Tell(pair.B, pair.A, phase);
    }

    private void Tell(Collider own, Collider other, ContactPhase phase)
    {
        var start = listeners.Count;
        Collect(own.Owner);
        if (own.Body != own.Owner) Collect(own.Body);

        // Held aside, since a listener may add or remove components, or start another contact's news.
        var end = listeners.Count;
        for (var i = start; i < end; i++)
        {
            try
            {
                switch (phase)
                {
                    case ContactPhase.Begin: listeners[i].OnContactBegin(own, other); break;
                    case ContactPhase.Stay: listeners[i].OnContactStay(own, other); break;
                    case ContactPhase.End: listeners[i].OnContactEnd(own, other); break;
                }
            }
            catch (Exception exception)
            {
                Log.Failure(exception, (Component)listeners[i]);
            }
        }

        listeners.RemoveRange(start, end - start);
    }

    private void Collect(SceneObject node)
    {
        // By index, since stays are told every frame and an enumerator of the list's interface would be garbage.
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IContactListener listener && components[i].IsAlive()) listeners.Add(listener);
        }
    }

    private enum ContactPhase
    {
        Begin,
        Stay,
        End,
    }

    /// <summary>Two colliders, the one registered first as <see cref="A"/>.</summary>
    private readonly record struct Pair(Collider A, Collider B) : IComparable<Pair>
    {
        public int CompareTo(Pair other) => (A.Sequence, B.Sequence).CompareTo((other.A.Sequence, other.B.Sequence));
    }
}
