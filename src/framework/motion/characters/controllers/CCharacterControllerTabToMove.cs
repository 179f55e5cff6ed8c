/*
 * Sends a navigation agent to the tapped ground point and matches the animation to its pace. Each
 * frame first looks for a tap, which may start or redirect a walk, and then follows the walk in
 * progress until the agent is close enough. The agent does the moving, so the stick and
 * MoveForward play no part.
 */
namespace Velmora.Motion;

public enum EPathMode
{
    Idle,
    PathFollow,
}

/// <summary>Walks to where the ground is tapped.</summary>
public class CCharacterControllerTabToMove : CCharacterControllerBase
{
    private const float MaxTapDistance = 200f;
    private const float ArrivalDistance = 0.5f;

    public string GroundPlaneLayerName = "";

    private readonly NavPath _path = new();

    public int GroundPlaneLayerMask { get; private set; }
    public EPathMode PathMode { get; private set; }

    /// <summary>
    /// Throws at the first tap that hits the ground, not at creation, if there is no agent.
    /// </summary>
    private NavAgent Agent => mNavMeshAgent ?? throw new InvalidOperationException($"{Node.Path} needs an agent to walk.");

    public void CheckTargetPosition()
    {
        // The press is tested first, so the ray is cast only on the frame of a tap.
        if (!Pointer.Pressed || Camera.Main is not { } camera || !CRuntimeUtil.Raycast(camera, GroundPlaneLayerMask, MaxTapDistance, out RayHit hit))
        {
            return;
        }

        Log.Info("Hitpoint: " + hit.Point);
        if (Agent.FindPath(hit.Point, _path))
        {
            Agent.GoTo(hit.Point);
            // Undoes the halt left by the previous arrival.
            Agent.Halted = false;
            PathMode = EPathMode.PathFollow;
        }
    }

    public void UpdateStateMachine()
    {
        if (PathMode == EPathMode.PathFollow)
        {
            PathFollow();
        }
    }

    public void PathFollow()
    {
        // On arrival the mode changes before the speed is taken, so Speed becomes 0 and Idle is
        // called in this same step, the last until another tap.
        if (Agent.RemainingDistance < ArrivalDistance)
        {
            Agent.Halted = true;
            PathMode = EPathMode.Idle;
        }

        Speed = PathMode == EPathMode.Idle ? 0f : Agent.Velocity.Length();
        if (Speed > 0f)
        {
            Animated.Run(EDirection.Forward, Speed * AnimationPace);
        }
        else
        {
            Animated.Idle();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GroundPlaneLayerMask = Layers.MaskOf(GroundPlaneLayerName);
    }

    protected override void OnFrame()
    {
        CheckTargetPosition();
        UpdateStateMachine();
    }
}
