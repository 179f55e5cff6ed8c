namespace Velmora.App;

public delegate void RunDelegate();

/// <summary>Calls back after a delay in game time, once someone starts <see cref="Handler"/> as a routine.</summary>
public class CDelayedRunner : Component
{
    public RunDelegate? RunCallback;
    public float DelatTimeSec;

    public virtual void Run() { }

    public IEnumerator<Wait> Handler()
    {
        yield return Wait.Seconds(DelatTimeSec);
        RunCallback?.Invoke();
    }
}
