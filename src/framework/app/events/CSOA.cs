namespace Velmora.App;

/// <summary>
/// The event bus. Delivery is immediate and in subscription order, and a handler's exception reaches the publisher.
/// Using a key before <see cref="CSubjectCreator"/> has run, or one that it did not create, throws.
/// </summary>
public sealed class CSOA
{
    private static readonly PerRun<CSOA> s_instance = new(() => new CSOA());

    private CSOA()
    {
    }

    public static CSOA Instance => s_instance.Value;

    public CSubjectContainer Container { get; } = new();

    public static CSOA GetInstance() => Instance;

    public static CSubjectContainer GetSubjects() => Instance.Container;

    public static void Subscribe(int key, IObserver observer, bool unsubscribeWhenSceneUnload) =>
        GetSubjects().GetSubject(key).Subscribe(observer, unsubscribeWhenSceneUnload);

    public static void Unsubscribe(int key, IObserver observer) => GetSubjects().Unsubscribe(key, observer);

    public static void Publish(int key, CObserverArgs? args) => GetSubjects().GetSubject(key).Notify(args);

    /// <summary>Drops every subscription that was tied to the level scene.</summary>
    public static void OnSceneDestroyed() => GetSubjects().UnsubscribeAllSceneDependentSubscribers();

    public static void AddSubject(int key, CSubject subject) => GetSubjects().AddSubject(key, subject);

    public static void Reset() => GetSubjects().Reset();
}
