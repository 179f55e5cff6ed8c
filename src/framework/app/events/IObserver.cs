namespace Velmora.App;

/// <summary>A subscriber of the event bus.</summary>
public interface IObserver
{
    /// <summary>Receives the payload just as it was published; every publisher in the game supplies one.</summary>
    void UpdateObserver(CObserverArgs args);
}
