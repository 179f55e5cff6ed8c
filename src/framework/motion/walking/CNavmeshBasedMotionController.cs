namespace Velmora.Motion;

public enum EArrivalCheckMode
{
    XZPlane,
    XYZ,
}

public delegate void OnArrivedDelegate(object? args);

/// <summary>Moves a walking character through the agent on its node: at a commanded velocity, or to a destination.</summary>
public class CNavmeshBasedMotionController : Component
{
    private const int SearchBudget = 10_000_000;

    /// <summary>
    /// When false this controller turns the body instead, and only while the pointer is held. Read once, at creation.
    /// </summary>
    public bool UpdateRotationByNavMeshAgent = true;

    /// <summary>The cosine below which the wanted way counts as turning right round.</summary>
    private const float ReversalDot = -0.98f;

    /// <summary>Despite its name a blend factor per second: 1000 turns at once.</summary>
    public float ManuelUpdateRotationDegPerSec = 1000f;

    public EArrivalCheckMode ArrivalCheckMode = EArrivalCheckMode.XZPlane;

    /// <summary>The arrival margin beyond the agent's radius, in metres. Every destination brings its own.</summary>
    public float Threshold = 1f;

    private NavAgent? _agent;

    public event Action<CNavmeshBasedMotionController>? OnArrived;

    public NavAgent mNavMeshAgent => _agent ??= Node.Get<NavAgent>();
    public Vector3 LastDestination { get; private set; }
    public OnArrivedDelegate? OnArrivedCallback { get; private set; }
    public object? OnArrivedCallbackArgs { get; private set; }
    public bool IsNavigatingByDestination { get; private set; }
    public Vector3 LastVelocityCommand { get; private set; }
    public float InitialUpdateRotationRate { get; private set; }

    public void ActivateAgent(bool active) => mNavMeshAgent.Enabled = active;

    public void SetNavMeshAgentEnabled(bool enabled)
    {
        if ((_agent ?? Node.Find<NavAgent>()).Exists())
        {
            ActivateAgent(enabled);
        }
        else
        {
            Log.Error("SetNavMeshAgentEnabled??");
        }
    }

    public NavAgent GetNavMeshAgent() => mNavMeshAgent;

    public void BanArea(string areaName) => mNavMeshAgent.AllowedAreas &= ~AreaBit(areaName);

    public void AllowArea(string areaName) => mNavMeshAgent.AllowedAreas |= AreaBit(areaName);

    public void SetArrivalCheckMode(EArrivalCheckMode mode) => ArrivalCheckMode = mode;

    public EArrivalCheckMode GetArrivalCheckMode() => ArrivalCheckMode;

    public void SetUpdateRotationRate(float rate) => ManuelUpdateRotationDegPerSec = rate;

    public float GetUpdateRotationRate() => ManuelUpdateRotationDegPerSec;

    public float GetInitialUpdateRotationRate() => InitialUpdateRotationRate;

    /// <summary>Leaves destination mode: a pending arrival is not reported.</summary>
    public void SetVelocity(Vector3 velocity)
    {
        IsNavigatingByDestination = false;
        mNavMeshAgent.Velocity = LastVelocityCommand = velocity;
    }

    /// <summary>Commands a velocity in proportion to the remaining offset.</summary>
    public void MoveTowards(Vector3 point, float factor) => SetVelocity((point - Node.Position) * factor);

    public Vector3 GetVelocity() => mNavMeshAgent.Velocity;

    public void SetSpeed(float speed) => mNavMeshAgent.Speed = speed;

    public float GetSpeed() => mNavMeshAgent.Speed;

    /// <summary>
    /// Replaces any earlier callback. It does not enable the agent, and the agent walks on after the arrival is reported.
    /// </summary>
    public CNavmeshBasedMotionController SetDestination(
        Vector3 destination, float threshold, OnArrivedDelegate? callback = null, object? callbackArgs = null)
    {
        mNavMeshAgent.GoTo(destination);
        (LastDestination, Threshold, IsNavigatingByDestination) = (destination, threshold, true);
        (OnArrivedCallback, OnArrivedCallbackArgs) = (callback, callbackArgs);
        return this;
    }

    public void OnDestinaionReached(OnArrivedDelegate? callback) => OnArrivedCallback = callback;

    /// <summary>By the agent's own destination, in three dimensions, whatever the mode.</summary>
    public bool GetIsDestinationReached(float tolerance) =>
        Vector3.Distance(Node.Position, mNavMeshAgent.Destination) <= tolerance;

    public float GetRemainingDistance() => mNavMeshAgent.RemainingDistance;

    public Vector3 GetSteeringTarget() => mNavMeshAgent.NextCorner;

    /// <summary>The agent drops its path and its velocity.</summary>
    public void SetPosition(Vector3 point)
    {
        bool wasEnabled = SuspendAgent();
        Node.Position = point;
        ActivateAgent(wasEnabled);
    }

    /// <inheritdoc cref="SetPosition"/>
    public void LookAt(Vector3 point)
    {
        bool wasEnabled = SuspendAgent();
        Node.Face(point);
        ActivateAgent(wasEnabled);
    }

    public void DrawPathToDestionation(Vector3 offset, Color color) =>
        DebugLines.Add(Node.Position + offset, mNavMeshAgent.Destination, color);

    protected override void OnCreate()
    {
        _agent = Node.Find<NavAgent>();
        _agent?.TurnsBody = UpdateRotationByNavMeshAgent;
        InitialUpdateRotationRate = ManuelUpdateRotationDegPerSec;
        NavWorld.SearchBudget = SearchBudget;
    }

    protected override void OnFrame()
    {
        if (IsNavigatingByDestination && DistanceToDestination() < mNavMeshAgent.Radius + Threshold)
        {
            Arrive();
        }

        if (!UpdateRotationByNavMeshAgent && Pointer.Held && mNavMeshAgent.Enabled)
        {
            TurnByHand();
        }
    }

    private static int AreaBit(string areaName) => NavWorld.FindArea(areaName) is >= 0 and var area ? 1 << area : 0;

    private bool SuspendAgent()
    {
        bool wasEnabled = mNavMeshAgent.Enabled;
        ActivateAgent(false);
        return wasEnabled;
    }

    private float DistanceToDestination() => ArrivalCheckMode == EArrivalCheckMode.XZPlane
        ? CMath.GetXZPlaneDistance(Node.Position, LastDestination)
        : CMath.GetXYZDistance(Node.Position, LastDestination);

    private void Arrive()
    {
        IsNavigatingByDestination = false;
        OnArrived?.Invoke(this);
        if (OnArrivedCallback is { } callback)
        {
            // Cleared first, so that the callback can send the character on with another one.
            object? args = OnArrivedCallbackArgs;
            (OnArrivedCallback, OnArrivedCallbackArgs) = (null, null);
            callback(args);
        }
    }

    private void TurnByHand()
    {
        Vector3 wanted = (IsNavigatingByDestination ? mNavMeshAgent.Destination - Node.Position : LastVelocityCommand).Normalized;
        if (wanted != Vector3.Zero)
        {
            float share = ManuelUpdateRotationDegPerSec * Clock.Delta;
            Node.Forward = Vector3.Mix(Node.Forward, share < 1f ? AroundTheSide(Node.Forward, wanted) : wanted, share);
        }
    }

    /// <summary>
    /// A blend straight towards the opposite way only shortens the facing along its own line, so that a slow turner about
    /// to reverse would walk on backwards: she first turns through her side, the one the wanted way leans to.
    /// </summary>
    private static Vector3 AroundTheSide(Vector3 facing, Vector3 wanted)
    {
        if (Vector3.Dot(facing.Flat.Normalized, wanted.Flat.Normalized) > ReversalDot)
        {
            return wanted;
        }

        float side = Vector3.Cross(facing, wanted).Y < 0f ? -1f : 1f;
        return Vector3.Cross(Vector3.Up, facing.Flat.Normalized) * side;
    }
}
