namespace Velmora.Carry;

/// <summary>A volume along a conveyor that reports the items riding through it.</summary>
public class CSplineCarrierTrigger : Component
{
    public CSplineObjectCarrier? Owner;

    /// <summary>Tells the conveyor's listeners which trigger this is.</summary>
    public int Key;

    public enum ESplineCarrierTrigger
    {
        Idle,
        Entered,
        Stayed,
        Exit,
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Node.Find<CStackabeObjectBase>() is { } item)
        {
            Owner?.OnSplineTriggerEntered(this, item);
        }
    }
}
