using System.Runtime.InteropServices;

namespace Velmora.Engine.Physics;

/// <summary>Two colliders, the one that joined earlier first.</summary>
internal struct Pair : IComparable<Pair>
{
    public readonly Proxy First;
    public readonly Proxy Second;
    public readonly long Key;

    /// <summary>Whether that side has had its Enter. An earlier callback can switch it off just before.</summary>
    public bool FirstKnows, SecondKnows;

    public Pair(Proxy a, Proxy b)
    {
        (First, Second) = a.Id < b.Id ? (a, b) : (b, a);
        Key = (long)First.Id << 32 | (uint)Second.Id;
    }

    public readonly bool IsLive => First.Collider.IsLive && Second.Collider.IsLive;

    public readonly int CompareTo(Pair other) => Key.CompareTo(other.Key);
}

/// <summary>
/// Compares the touching pairs from step to step and tells both sides: every Exit, then every Enter, then every Stay.
/// </summary>
internal sealed class PairTracker(
    Action<Component, Collider> enter,
    Action<Component, Collider> stay,
    Action<Component, Collider> exit)
{
    private readonly List<Pair> _found = [];
    private readonly List<Pair> _ended = [];
    private readonly List<Component> _listeners = [];
    private List<Pair> _current = [];
    private List<Pair> _previous = [];

    public void Clear()
    {
        _found.Clear();
        _ended.Clear();
        _current.Clear();
    }

    public void Add(Proxy a, Proxy b) => _found.Add(new Pair(a, b));

    /// <summary>Takes the pairs added since the last call as the touching ones.</summary>
    /// <param name="keepUnchanged">A pair in which neither side changed goes on without having been added.</param>
    public void Compare(bool keepUnchanged)
    {
        Span<Pair> found = CollectionsMarshal.AsSpan(_found);
        found.Sort();
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        int next = 0;
        foreach (ref readonly Pair pair in CollectionsMarshal.AsSpan(_previous))
        {
            while (next < found.Length && found[next].Key < pair.Key)
            {
                _current.Add(found[next++]);
            }

            bool foundAgain = next < found.Length && found[next].Key == pair.Key;
            next += foundAgain ? 1 : 0;
            if (pair.IsLive)
            {
                bool goesOn = foundAgain || (keepUnchanged && !pair.First.Changed && !pair.Second.Changed);
                (goesOn ? _current : _ended).Add(pair);
            }
        }

        _current.AddRange(found[next..]);
        _found.Clear();
    }

    public void Report()
    {
        foreach (ref readonly Pair pair in CollectionsMarshal.AsSpan(_ended))
        {
            TellThoseWhoKnow(pair, exit);
        }

        _ended.Clear();
        foreach (ref Pair pair in CollectionsMarshal.AsSpan(_current))
        {
            if (!(pair.FirstKnows && pair.SecondKnows) && pair.IsLive)
            {
                pair.FirstKnows = pair.FirstKnows || Tell(pair.First, pair.Second, enter);
                pair.SecondKnows = pair.SecondKnows || Tell(pair.Second, pair.First, enter);
            }
        }

        foreach (ref readonly Pair pair in CollectionsMarshal.AsSpan(_current))
        {
            if (pair.IsLive)
            {
                TellThoseWhoKnow(pair, stay);
            }
        }
    }

    private void TellThoseWhoKnow(in Pair pair, Action<Component, Collider> callback)
    {
        if (pair.FirstKnows)
        {
            Tell(pair.First, pair.Second, callback);
        }

        if (pair.SecondKnows)
        {
            Tell(pair.Second, pair.First, callback);
        }
    }

    private bool Tell(Proxy side, Proxy other, Action<Component, Collider> callback)
    {
        Node node = side.Collider.Node;
        if (!node.ActiveInHierarchy)
        {
            return false;
        }

        // A callback may add or remove components, so the listeners are gathered first.
        Gather(node);
        if (side.Body is { } body && body.Node != node)
        {
            Gather(body.Node);
        }

        foreach (Component listener in _listeners)
        {
            if (!listener.IsDestroyed && listener.Node.ActiveInHierarchy)
            {
                listener.Call(callback, other.Collider);
                Callbacks.FlushBegins();
            }
        }

        _listeners.Clear();
        return true;
    }

    private void Gather(Node node)
    {
        foreach (Component component in node.ComponentSpan)
        {
            if (component.Traits.HearsColliders)
            {
                _listeners.Add(component);
            }
        }
    }
}
