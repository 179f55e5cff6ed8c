/*
 * Passes the node of a collider that enters or leaves this volume to the door's exit handlers in
 * PlaneDoor.
 */
namespace Velmora.Flight;

/// <summary>The outer volume of the cabin door.</summary>
public class CPlaneDoorExitCollider : Component
{
    public required CPlaneDoor PlaneDoor;

    protected override void OnVolumeEnter(Collider other) => PlaneDoor.OnExitColliderTriggerEnter(other.Node);

    protected override void OnVolumeExit(Collider other) => PlaneDoor.OnExitColliderTriggerExit(other.Node);
}
