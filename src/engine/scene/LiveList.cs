namespace Velmora.Engine.Scene;

/// <summary>
/// The live components of one engine system, in the order they joined. A member adds itself in OnActivate and drops out
/// by itself. Call <see cref="Sweep"/> before a pass, then index: callbacks may add members or switch them off meanwhile.
/// </summary>
internal sealed class LiveList<T>
    where T : Component
{
    private readonly List<T> _members = [];
    private readonly HashSet<T> _listed = [];

    public LiveList()
    {
        Runtime.ResetBetweenRuns(() =>
        {
            _members.Clear();
            _listed.Clear();
        });
        LiveLists.Add(Sweep);
    }

    public int Count => _members.Count;

    public T this[int index] => _members[index];

    public void Add(T member)
    {
        if (_listed.Add(member))
        {
            _members.Add(member);
        }
    }

    /// <summary>Forgets the members that are no longer live, and answers how many are left.</summary>
    public int Sweep()
    {
        int kept = 0;
        for (int i = 0; i < _members.Count; i++)
        {
            T member = _members[i];
            if (member.IsLive)
            {
                _members[kept++] = member;
            }
            else
            {
                _listed.Remove(member);
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
        return kept;
    }
}
