/*
 * Flies only while ApplyForceTowards has named a target that still exists and SetCanCollectable
 * has given leave; the two calls may come in either order.
 */
namespace Velmora.Carry;

/// <summary>A coin that other components send flying; it leaves as soon as it is collectable.</summary>
public class CMagnetableCoin : AttractedCoin
{
    private const float Sway = 0.75f;

    public CMagnetableCoin() => MoveSpeedMeterSec = 25f;

    public Node? TargetTransform { get; private set; }

    public void ApplyForceTowards(Node target)
    {
        TargetTransform = target;
        TakeOff(1f, 1.5f);
    }

    public void SetCanCollectable(bool val) => CanCollectable = val;

    public void AdjustInitialSettings()
    {
        // ResetFlight leaves the flight time alone, so it is zeroed here as well, and the next
        // wave starts from sine 0.
        ResetFlight();
        (TargetTransform, CanCollectable, TotalFlyTimeSec) = (null, false, 0f);
    }

    protected override void OnFrame()
    {
        if (StartFlying && CanCollectable && TargetTransform.Exists())
        {
            Fly(TargetTransform.Position, Sway);
        }
    }
}
