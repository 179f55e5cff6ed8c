namespace Velmora.Engine.Physics;

/// <summary>Pulls its two anchors together, like a rubber band.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>Newtons per metre of stretch.</summary>
    public float Stiffness = 100f;

    /// <summary>Newtons per metre per second between the anchors.</summary>
    public float Damping = 1f;

    /// <summary>Up to this distance it is slack.</summary>
    public float SlackLength;

    internal override void Solve(float seconds)
    {
        float excess = Stretch.Length() - SlackLength;
        if (excess <= 0f)
        {
            return;
        }

        // Both forces are taken at the end of the substep, which keeps any stiffness and damping stable.
        Vector3 direction = Stretch.Normalized;
        float pull = Stiffness * seconds * seconds;
        Push(direction * (-excess * pull / (1f + pull * YieldAlong(direction))), seconds);

        Vector3 parting = Own.VelocityAt(OwnArm) - Other.VelocityAt(OtherArm);
        float brake = Damping * seconds;
        Vector3 impulse = parting * (-brake / (1f + brake * YieldAlong(parting.Normalized)));
        Own.Kick(OwnArm, impulse);
        Other.Kick(OtherArm, -impulse);
    }
}
