/*
 * Passes the node of a collider that enters or leaves this volume to the door's entry handlers in
 * PlaneDoor.
 */
namespace Velmora.Flight;

/// <summary>The inner volume of the cabin door.</summary>
public class CPlaneDoorEntryCollider : Component
{
    public required CPlaneDoor PlaneDoor;

    protected override void OnVolumeEnter(Collider other) => PlaneDoor.OnEntryColliderTriggerEnter(other.Node);

    protected override void OnVolumeExit(Collider other) => PlaneDoor.OnEntryColliderTriggerExit(other.Node);
}
