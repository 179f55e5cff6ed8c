namespace Velmora.Motion;

/// <summary>Fires on a key, or on a drag of some length.</summary>
public class CEventTriggerInput : CPollingEventTriggerBase
{
    private const float KeyMode = -1f;

    public Key ExecuteWhen;

    /// <summary>In pixels; -1 listens to the key instead.</summary>
    public float ExecuteOnSwipeLength = KeyMode;

    public bool Swiping { get; private set; }

    /// <summary>Where the drag began.</summary>
    public Vector2 Position { get; private set; }

    protected override void OnCreate() => HandOverToFlow();

    protected override bool IsConditionMet()
    {
        if (ExecuteOnSwipeLength == KeyMode)
        {
            return Keyboard.Pressed(ExecuteWhen);
        }

        if (Pointer.Pressed)
        {
            (Swiping, Position) = (true, Pointer.Position);
        }

        Swiping &= Pointer.Held;
        return Swiping && Vector2.Distance(Pointer.Position, Position) >= ExecuteOnSwipeLength;
    }
}
