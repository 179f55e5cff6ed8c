namespace Velmora.Foundation;

/// <summary>
/// Deals the members of a list in a random order, each once a round, and then shuffles them again. A round never begins
/// with the member that ended the one before, so two deals in a row differ whenever the list has two members.
/// </summary>
public sealed class CShuffledDeck<T>
{
    private readonly List<T> _left = [];
    private T? _last;
    private bool _dealtAny;

    /// <summary>The next member; a new round takes the list as it is then.</summary>
    public T Deal(IReadOnlyList<T> members)
    {
        if (_left.Count == 0)
        {
            Shuffle(members);
        }

        // The round is dealt from its end.
        T next = _left[^1];
        _left.RemoveAt(_left.Count - 1);
        (_last, _dealtAny) = (next, true);
        return next;
    }

    private void Shuffle(IReadOnlyList<T> members)
    {
        _left.AddRange(members);
        for (int i = _left.Count - 1; i > 0; i--)
        {
            int j = CRuntimeUtil.GetRandomRange(0, i);
            (_left[i], _left[j]) = (_left[j], _left[i]);
        }

        if (_dealtAny && _left.Count > 1 && EqualityComparer<T>.Default.Equals(_left[^1], _last))
        {
            (_left[^1], _left[0]) = (_left[0], _left[^1]);
        }
    }
}
