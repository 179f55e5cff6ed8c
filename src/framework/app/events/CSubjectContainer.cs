namespace Velmora.App;

/// <summary>The subjects of the event bus, by key.</summary>
public class CSubjectContainer
{
    public Dictionary<int, ISubject> Subjects { get; } = [];

    /// <summary>Answers the subject that the key has afterwards, which is the earlier one if it had one already.</summary>
    public ISubject? AddSubject(int key, ISubject subject)
    {
        if (Subjects.TryGetValue(key, out ISubject? existing))
        {
            return existing;
        }

        try
        {
            subject.SetKey(key);
            Subjects.Add(key, subject);
            return subject;
        }
        catch (Exception error)
        {
            Log.Info(FormattableString.Invariant($"Subject Creation error during at {error}{key}"));
            return null;
        }
    }

    /// <exception cref="KeyNotFoundException">The key has no subject.</exception>
    public ISubject GetSubject(int key) => Subjects[key];

    public void SubscribeToSubject(int key, IObserver observer) => GetSubject(key).Subscribe(observer, true);

    public void Unsubscribe(int key, IObserver observer) => GetSubject(key).Unsubscribe(observer);

    public void Reset() => Subjects.Clear();

    public void RemoveAllObservers()
    {
        foreach (ISubject subject in Subjects.Values)
        {
            subject.RemoveAllObservers();
        }
    }

    public void UnsubscribeAllSceneDependentSubscribers()
    {
        foreach (CSubject subject in Subjects.Values.OfType<CSubject>())
        {
            subject.UnsubscribeAllSceneDependentSubscribers();
        }
    }
}
