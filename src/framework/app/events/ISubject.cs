namespace Velmora.App;

/// <summary>One key of the event bus, with its subscribers.</summary>
public interface ISubject
{
    void Subscribe(IObserver observer, bool unsubscribeWhenSceneUnload);

    void Unsubscribe(IObserver observer);

    void SetKey(int key);

    void Notify(CObserverArgs? args);

    void RemoveAllObservers();
}
