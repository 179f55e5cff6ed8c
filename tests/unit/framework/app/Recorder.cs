namespace Velmora.Tests.AppTests;

/// <summary>A subscriber that hands every payload to a callback.</summary>
internal sealed class Recorder(Action<CObserverArgs> onEvent) : IObserver
{
    public static Recorder Subscribe(int key, Action<CObserverArgs> onEvent, bool tiedToScene = true)
    {
        var recorder = new Recorder(onEvent);
        CSOA.Subscribe(key, recorder, tiedToScene);
        return recorder;
    }

    public void UpdateObserver(CObserverArgs args) => onEvent(args);
}
