using System.Runtime.InteropServices;

namespace Velmora.Engine.Physics;

/// <summary>The colliders in play, in the order they joined. One leaves only when a physics step finds it switched off.</summary>
internal sealed class ColliderSet
{
    private readonly List<Proxy> _members = [];
    private readonly List<Proxy> _found = [];
    private readonly ColliderGrid _grid = new();
    private int _lastId;

    public ReadOnlySpan<Proxy> Members => CollectionsMarshal.AsSpan(_members);

    public void Clear()
    {
        _members.Clear();
        _grid.Clear();
        _lastId = 0;
    }

    public void Add(Proxy proxy)
    {
        if (proxy.Id == 0)
        {
            proxy.Id = ++_lastId;
            proxy.ShapeVersion = -1;
            _members.Add(proxy);
        }
    }

    /// <summary>Catches up with what the game has done to the colliders.</summary>
    public void Sync(long step)
    {
        Span<Proxy> members = CollectionsMarshal.AsSpan(_members);
        int kept = 0;
        for (int i = 0; i < members.Length; i++)
        {
            Proxy proxy = members[i];
            if (!proxy.Collider.IsLive)
            {
                _grid.Remove(proxy);
                proxy.Id = 0;
                continue;
            }

            Refresh(proxy, step);
            if (kept++ != i)
            {
                members[kept - 1] = proxy;
            }
        }

        _members.RemoveRange(kept, members.Length - kept);
    }

    /// <summary>Those whose bounds overlapped the area at the last sync. Valid until the next search.</summary>
    public ReadOnlySpan<Proxy> Near(in Box area)
    {
        _grid.Search(area, _found);
        return CollectionsMarshal.AsSpan(_found);
    }

    private void Refresh(Proxy proxy, long step)
    {
        Collider collider = proxy.Collider;
        if (proxy.Body is not null && proxy.ClaimedIn != step)
        {
            proxy.Body = null;
        }

        if (proxy.ShapeVersion != collider.ShapeVersion || proxy.Layer != collider.Node.Layer)
        {
            (proxy.ShapeVersion, proxy.Layer, proxy.Bounds) = (collider.ShapeVersion, collider.Node.Layer, collider.WorldBounds);
            proxy.Changed = true;
            _grid.Place(proxy);
        }
    }
}
