/*
 * Moves and animates the hijacker, and reports when he is stunned. The way points and the hostage
 * must be set before StartMoving, whose routine walks the points in order and switches the walk of
 * both characters on and off together. A hit only plays the shock and announces it; what it means
 * for the game is left to whoever listens.
 */
namespace Velmora.Flight;

/// <summary>The hijacker, who drags the pilot out of the cockpit and stands there with him.</summary>
public class CPirate : Component, ITaserable, IObjectPoolable
{
    private const float LegSec = 1f;

    public required Animator mAnimator;

    /// <summary>Where the stun gun's sight rests on him.</summary>
    public required Node GunTargetLocation;

    /// <summary>Where he holds his hostage.</summary>
    public required Node PilotLocation;

    public required ParticleEmitter SmokeEffect;

    public List<Node> WayPoints { get; } = [];
    public CPilotEntityProcessor? HostagedPilot { get; private set; }

    public Node GetGunTargetLocation() => GunTargetLocation;

    public void GetHostage() => mAnimator.SetBool("Hostage", true);

    public void IdleState() => mAnimator.SetBool("Hostage", false);

    public void GiveElectroShock() => mAnimator.SetTrigger("ElectricShocked");

    /// <summary>
    /// Adds to the list instead of replacing it, which is why OnRepooled has to empty it before the
    /// pirate is used again.
    /// </summary>
    public void SetWayPoints(List<Node> points) => WayPoints.AddRange(points);

    public void TakeHostagePilot(CPilotEntityProcessor pilot)
    {
        HostagedPilot = pilot;
        pilot.Node.SnapTo(PilotLocation);
        SmokeEffect.Play();
    }

    public void StartMoving() => StartRoutine(MoveFlow());

    public IEnumerator<Wait> MoveFlow()
    {
        SetWalking(true);
        // Every leg takes LegSec whatever its length, so three points make a walk of 3 s and
        // distant points a faster one.
        foreach (Node point in WayPoints)
        {
            // Taken anew for each leg, so it starts where the last one ended.
            Vector3 from = Node.Position;
            yield return Phase.Over(LegSec, progress => Node.Position = Vector3.Mix(from, point.Position, progress));
        }

        SetWalking(false);
    }

    public void Taser()
    {
        GiveElectroShock();
        GameSignals.Announce(CProductSpecificGameSubjects.OnPirateShooted);
    }

    public void OnRepooled(Node obj)
    {
        WayPoints.Clear();
        HostagedPilot = null;
    }

    private void SetWalking(bool walking)
    {
        mAnimator.SetBool("HostageWalk", walking);
        // Without a hostage the pirate walks alone.
        HostagedPilot?.EnableHostageWalk(walking);
    }
}
