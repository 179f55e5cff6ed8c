/*
 * Runs a pilot as a state machine: callers set a state, and OnFrame acts on it. An order such as
 * DirectToCockpitLocation lasts until the next frame, when SetOff starts the walk and switches to
 * the matching state of being under way, which is then checked each frame for arrival. On arrival
 * he waits, is hidden, collapses or goes back to the pool. A location must be assigned before the
 * state that needs it, because Given throws on a missing one.
 */
using static Velmora.Flight.EPilotStates;

namespace Velmora.Flight;

/// <summary>A pilot: walks between base, cockpit and door, collapses in the aisle, or is held hostage.</summary>
public class CPilotEntityProcessor : CEntityProcessorBase, ITaserable, IElectroshockable, IObjectPoolable
{
    private const float WalkTolerance = 0.1f;
    private const float StaggerSpeed = 1f;
    private const float GetUpSec = 3f;

    /// <summary>He turns and steps onto the spot where he collapses as he begins to fall: a snap there shows as a jump.</summary>
    private const float OntoTheSpotSec = 0.3f;

    /// <summary>Where the stun gun's sight rests on him.</summary>
    public required Node TargetLocation;

    public Node? BaseLocation;
    public Node? CockpitLocation;
    public Node? WaitPassengerToUnloadLocation;
    public Node? HeartAttackLocation;
    public ParticleEmitter? ElectroshockParticle;

    /// <summary>
    /// The agent's speed as found at creation, so that SetOff can restore it after a stagger.
    /// </summary>
    private float _ownSpeed;

    public CPilotAnimatorController PilotAnimatorController { get; private set; } = null!;
    public CNavmeshBasedMotionController MotionController { get; private set; } = null!;
    public EPilotStates PilotState { get; private set; }

    public static float GetXZDistance(Vector3 a, Vector3 b) => CMath.GetXZPlaneDistance(a, b);

    public void SetState(EPilotStates state)
    {
        // A pilot who is already flying ignores the order to go to the cockpit; it would set him
        // walking again. Other orders get through.
        if (state != DirectToCockpitLocation || PilotState != DrivingPlane)
        {
            PilotState = state;
        }
    }

    public EPilotStates GetPilotState() => PilotState;

    public void SetCockpitLocation(Node cockpit) => CockpitLocation = cockpit;

    public void SetUnloadLocation(Node place) => WaitPassengerToUnloadLocation = place;

    public void SetHeartAttackLocation(Node place) => HeartAttackLocation = place;

    public Node GetGunTargetLocation() => TargetLocation;

    public void EnableHostageWalk(bool walking) => Animate(EPilotAnimParameter.HostageWalk, walking);

    /// <summary>
    /// The hostage pose ends in the next OnFrame, which then leaves him Waiting.
    /// </summary>
    public void Release() => PilotState = Released;

    public void DisableAgent() => MotionController.ActivateAgent(false);

    public void OnRevived()
    {
        Trigger(EPilotAnimParameter.GetUp);
        // He gets three seconds to stand up before he runs, and PilotState stays as it was until
        // then.
        Tween.After(GetUpSec, () => SetOff(CockpitLocation, EPilotAnimParameter.Run, RunningBackToCockpit)).OwnedBy(this);
    }

    public void TeleportToBaseLocation()
    {
        // The agent is switched off before the node is moved by hand, so that it cannot steer him
        // away from the base.
        Halt(Waiting);
        Node.Position = Given(BaseLocation).Position;
        Node.Active = false;
    }

    public virtual void Taser()
    {
        GameSignals.Announce(CProductSpecificGameSubjects.OnPilotShooted);
        Trigger(EPilotAnimParameter.Electroshock);
    }

    public virtual void GiveElectroshock() => Trigger(EPilotAnimParameter.Electroshocked);

    /// <summary>The agent goes off, since the next event places or carries him.</summary>
    public virtual void OnRepooled(Node obj)
    {
        PilotState = Waiting;
        DisableAgent();
        Node.SetParent(null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PilotAnimatorController = Node.Get<CPilotAnimatorController>();
        MotionController = Node.Get<CNavmeshBasedMotionController>();
        _ownSpeed = MotionController.GetSpeed();
        DisableAgent();
    }

    protected override void OnFrame()
    {
        // States without a case, such as Waiting, DrivingPlane, GettingHostaged and InHeartAttack,
        // last until something else changes them.
        switch (PilotState)
        {
            case DirectToBaseLocation:
                SetOff(BaseLocation, EPilotAnimParameter.Walk, GoingToTheBaseLocation);
                break;
            case DirectToCockpitLocation:
                SetOff(CockpitLocation, EPilotAnimParameter.Walk, GoingToTheCockpitLocation);
                break;
            case DirectToPassengerUnloadLocation:
                SetOff(WaitPassengerToUnloadLocation, EPilotAnimParameter.Walk, GoingtoPassengerUnloadLocation);
                break;
            case GoingToTheBaseLocation when IsWithin(0.3f, BaseLocation):
                Park();
                break;
            case GoingToTheCockpitLocation:
                WalkToCockpit();
                break;
            case GoingtoPassengerUnloadLocation when IsWithin(0.5f, WaitPassengerToUnloadLocation):
                Halt(Waiting);
                break;
            // Both last a single frame: SetHeld switches the pose on or off and moves on to
            // GettingHostaged or Waiting.
            case InitGettingHostaged or Released:
                SetHeld(PilotState == InitGettingHostaged);
                break;
            case InitToWalkHeartAttakcLocation:
                SetOff(HeartAttackLocation, EPilotAnimParameter.DrunkWalk, WalkigToHeartAttackLocation);
                break;
            // Height counts here, unlike in the IsWithin checks.
            case WalkigToHeartAttackLocation when Vector3.Distance(Node.Position, Given(HeartAttackLocation).Position) < 0.5f:
                StopStaggering();
                break;
            case InitToHeartAttack:
                Collapse();
                break;
            case RunningBackToCockpit when IsWithin(1f, CockpitLocation):
                Vanish();
                break;
        }
    }

    private void SetOff(Node? goal, EPilotAnimParameter gait, EPilotStates next)
    {
        // Halt and StopStaggering leave the agent off, so each walk switches it on again.
        MotionController.ActivateAgent(true);
        MotionController.SetSpeed(gait == EPilotAnimParameter.DrunkWalk ? StaggerSpeed : _ownSpeed);
        MotionController.SetDestination(Given(goal).Position, WalkTolerance);
        Animate(gait, true);
        // Changed last, so that when the goal is missing, the exception from Given still names the
        // order that failed.
        PilotState = next;
    }

    private void Halt(EPilotStates next)
    {
        // Clears only the Walk animation; the stagger and the run are switched off by
        // StopStaggering and Vanish.
        Animate(EPilotAnimParameter.Walk, false);
        DisableAgent();
        PilotState = next;
    }

    private void Park()
    {
        Halt(Waiting);
        Node.Rotation = Given(BaseLocation).Rotation;
        Node.Active = false;
    }

    private void WalkToCockpit()
    {
        // Set anew each frame, so that he keeps heading for the cockpit even if it moves.
        MotionController.SetDestination(Given(CockpitLocation).Position, WalkTolerance);
        if (IsWithin(2f, CockpitLocation))
        {
            // DrivingPlane is the state that CPilotContainer.GetIfPilotIsInCockpit looks for in
            // each pilot.
            Halt(DrivingPlane);
            Node.Active = false;
        }
    }

    private void SetHeld(bool held)
    {
        Animate(EPilotAnimParameter.Hostaged, held);
        PilotState = held ? GettingHostaged : Waiting;
    }

    private void StopStaggering()
    {
        // With the agent still on, it and the two tweens below would both be moving him.
        DisableAgent();
        Node spot = Given(HeartAttackLocation);
        Node.MoveTo(spot.Position, OntoTheSpotSec).OwnedBy(this);
        Node.RotateTo(spot.Rotation, OntoTheSpotSec).OwnedBy(this);
        Animate(EPilotAnimParameter.DrunkWalk, false);
        // Collapse follows in the next frame, while the 0.3 second tweens still run, so he turns
        // onto the spot as he falls.
        PilotState = InitToHeartAttack;
    }

    private void Collapse()
    {
        Animate(EPilotAnimParameter.FallingBack, true);
        PilotState = InHeartAttack;
    }

    private void Vanish()
    {
        // Switched off before he returns to the pool, so that he does not come out of it still
        // running.
        Animate(EPilotAnimParameter.Run, false);
        CRuntimeUtil.DestroyRepoolable(Node);
    }

    /// <summary>
    /// Measured on the ground plane, and a distance equal to the radius does not count as arrival.
    /// </summary>
    private bool IsWithin(float radius, Node? place) => GetXZDistance(Node.Position, Given(place).Position) < radius;

    private Node Given(Node? place) => place ?? throw new InvalidOperationException($"{this} has nowhere to go in {PilotState}.");

    private void Animate(EPilotAnimParameter pose, bool on) => PilotAnimatorController.SetParamValue((int)pose, on);

    private void Trigger(EPilotAnimParameter reaction) => PilotAnimatorController.SetTrigger((int)reaction);
}
