namespace Velmora.Motion;

/// <summary>Holds a body at one velocity for a while, starting a few physics steps after the set time.</summary>
public class CConstantVelocityController : Component
{
    private const float SettleSec = 5 * Clock.PhysicsDelta;

    public Vector3 ConstantVelocity;

    /// <summary>In game time.</summary>
    public float SetTime;

    public float UpdateTimeSec;

    public Body mRigidbody => field ??= Node.Get<Body>();

    protected override void OnPhysicsStep()
    {
        float elapsed = Clock.Now - SetTime;
        if (elapsed > SettleSec && elapsed <= UpdateTimeSec)
        {
            mRigidbody.Velocity = ConstantVelocity;
        }
    }
}
