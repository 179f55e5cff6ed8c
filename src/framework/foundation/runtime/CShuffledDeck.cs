namespace Velmora.Foundation;

/// <summary>
/// Deals the members of a list in a random order, each once a round, and then begins a new round. A round never begins
/// with the member that ended the one before, so two deals in a row differ whenever the list has two members. Each deal
/// takes one random draw, as picking a member at random does.
/// </summary>
public sealed class CShuffledDeck<T>
{
    private readonly List<T> _left = [];
    private T? _last;
    private bool _dealtAny;

    /// <summary>Lets the next deal begin a round, so that the deals after it are as far apart as they can be.</summary>
    public void NewRound() => _left.Clear();

    /// <summary>The next member; a new round takes the list as it is then.</summary>
    public T Deal(IReadOnlyList<T> members)
    {
        int barred = -1;
        if (_left.Count == 0)
        {
            _left.AddRange(members);
            barred = _dealtAny && _left.Count > 1 ? _left.IndexOf(_last!) : -1;
        }

        int pick = CRuntimeUtil.GetRandomRange(0, _left.Count - (barred >= 0 ? 2 : 1));
        pick += barred >= 0 && pick >= barred ? 1 : 0;
        T next = _left[pick];
        (_left[pick], _last, _dealtAny) = (_left[^1], next, true);
        _left.RemoveAt(_left.Count - 1);
        return next;
    }
}
