namespace Velmora.App;

/// <summary>
/// Delivers to its subscribers in the order they subscribed. A handler may change the subscriptions: the delivery in
/// progress skips those that were removed and does not reach those that were added.
/// </summary>
public class CSubject : ISubject
{
    public bool IsResetable;

    private List<CObserverContainer> _observers = [];
    private int _deliveries;

    public int SubjectKey { get; private set; }

    public virtual void Subscribe(IObserver observer, bool unsubscribeWhenSceneUnload)
    {
        if (IndexOf(observer) >= 0)
        {
            Log.Info("Already Added Observer");
            return;
        }

        // A destroyed subscriber hears nothing more; dropped here, it no longer keeps its node alive until the scene ends.
        Cancel(static entry => entry.Observer is SceneObject { IsDestroyed: true });
        _observers.Add(new CObserverContainer(observer, unsubscribeWhenSceneUnload));
    }

    public virtual void Unsubscribe(IObserver observer)
    {
        if (IndexOf(observer) is var index and >= 0)
        {
            _observers[index].IsCancelled = true;
            ShrinkableObservers().RemoveAt(index);
        }
    }

    public virtual void SetKey(int key) => SubjectKey = key;

    public int GetKey() => SubjectKey;

    public virtual void Notify(CObserverArgs? args)
    {
        args?.Key = SubjectKey;
        List<CObserverContainer> observers = _observers;
        _deliveries++;
        try
        {
            for (int i = 0, count = observers.Count; i < count; i++)
            {
                if (observers[i] is { IsCancelled: false, Observer: not SceneObject { IsDestroyed: true } })
                {
                    observers[i].Observer.UpdateObserver(args!);
                }
            }
        }
        finally
        {
            _deliveries--;
        }
    }

    public virtual void RemoveAllObservers() => Cancel(static _ => true);

    public void UnsubscribeAllSceneDependentSubscribers() => Cancel(static entry => entry.UnsubscribeWhenSceneUnload);

    private void Cancel(Predicate<CObserverContainer> match)
    {
        foreach (CObserverContainer entry in _observers)
        {
            entry.IsCancelled |= match(entry);
        }

        ShrinkableObservers().RemoveAll(match);
    }

    /// <summary>A delivery walks its list in place, so a removal meanwhile is made in a copy.</summary>
    private List<CObserverContainer> ShrinkableObservers() => _deliveries > 0 ? _observers = [.. _observers] : _observers;

    private int IndexOf(IObserver observer)
    {
        for (int i = 0; i < _observers.Count; i++)
        {
            if (ReferenceEquals(_observers[i].Observer, observer))
            {
                return i;
            }
        }

        return -1;
    }

    private sealed class CObserverContainer(IObserver observer, bool unsubscribeWhenSceneUnload)
    {
        public IObserver Observer { get; } = observer;
        public bool UnsubscribeWhenSceneUnload { get; } = unsubscribeWhenSceneUnload;
        public bool IsCancelled { get; set; }
    }
}
