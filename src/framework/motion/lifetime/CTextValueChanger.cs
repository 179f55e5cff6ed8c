namespace Velmora.Motion;

/// <summary>A life timer for a text.</summary>
public class CTextValueChanger : Component
{
    public bool DestroyObjectWhenFinished = true;
    public float LifeTimeSec;
    public LifeTimeNotifierDelegate? LifeTimeNotifier;

    /// <summary>This and the two amounts are carried for the notifier to read.</summary>
    public Node? TextObject;

    public int IncreaseAmount;
    public int AddedAmount;

    public CTickTock Timer { get; } = new();

    protected override void OnBegin() => Timer.Tick();

    protected override void OnFrame()
    {
        if (Timer.Tock() >= LifeTimeSec)
        {
            LifeTimeNotifier?.Invoke(Node);
            CRuntimeUtil.Destroy(DestroyObjectWhenFinished ? Node : this);
        }
    }
}
