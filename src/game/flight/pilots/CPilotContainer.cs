/*
 * Passes orders on to the pilots found below its node when it is created. SetPilotState only
 * stores the state; each pilot acts on it in his own OnFrame.
 */
namespace Velmora.Flight;

/// <summary>A plane's own pilots, ordered about together.</summary>
public class CPilotContainer : Component
{
    private const float ParkDelaySec = 2f;

    public List<CPilotEntityProcessor> Pilots { get; private set; } = [];

    public void SetPilotState(EPilotStates state) => Pilots.ForEach(pilot => pilot.SetState(state));

    public void SetCockpitLocation(Node cockpit) => Pilots.ForEach(pilot => pilot.SetCockpitLocation(cockpit));

    /// <summary>One place for each pilot, in order.</summary>
    public void SetUnloadLocation(List<Node> places)
    {
        // The list needs at least as many places as there are pilots, or the index runs out of
        // range; surplus places are ignored.
        for (int i = 0; i < Pilots.Count; i++)
        {
            Pilots[i].SetUnloadLocation(places[i]);
        }
    }

    /// <summary>
    /// Also true when there are no pilots.
    /// </summary>
    public bool GetIfPilotIsInCockpit() => Pilots.TrueForAll(static pilot => pilot.PilotState == EPilotStates.DrivingPlane);

    public void TeleportToBaseLocation() => Pilots.ForEach(static pilot => pilot.TeleportToBaseLocation());

    public void ActivatePilots(bool active)
    {
        foreach (CPilotEntityProcessor pilot in Pilots)
        {
            // The pilot is reset before his node is hidden, so that he does not resume an old walk
            // when he is shown again.
            if (!active)
            {
                pilot.SetState(EPilotStates.Waiting);
                pilot.DisableAgent();
            }

            pilot.Node.Active = active;
        }
    }

    protected override void OnCreate()
    {
        Pilots = Node.FindAllBelow<CPilotEntityProcessor>();
        Tween.After(ParkDelaySec, TeleportToBaseLocation).OwnedBy(this);
    }
}
