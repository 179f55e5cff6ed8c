/*
 * Collects the physics bodies and joints below a character's node once, at creation, and then
 * applies ragdoll settings to them in bulk. The two lists serve the bulk setters, while a separate
 * registry keyed by bone id serves calls that address one bone, such as setting swing limits. The
 * lists come from a search of the node tree, but the registry comes from the body fields, so those
 * must be assigned before creation.
 */
namespace Velmora.Motion;

public record CRagdollBoneEntry(ERagdollBoneId BoneId, CharacterJoint? Joint, Body mRigidbody);

/// <summary>Switches the bodies of a character's bones between following its animation and falling freely.</summary>
public class CRagdollBase : Component
{
    public bool EnabledOnAwake = true;
    public Body? Head, Hip, Spine, RightArm, LeftArm, RightHand, LeftHand, RightLeg, LeftLeg, RightFoot, LeftFoot;

    public List<Body> RigidBodies { get; private set; } = [];
    public List<CharacterJoint> CharacterJoints { get; private set; } = [];
    public Dictionary<ERagdollBoneId, CRagdollBoneEntry> BoneInfo { get; } = [];

    public Body? GetHip() => Hip;

    public CRagdollBoneEntry? GetBoneEntry(ERagdollBoneId id) => BoneInfo.GetValueOrDefault(id);

    /// <summary>
    /// The two flags always go in opposite pairs: true gives a non-kinematic body with gravity,
    /// false a kinematic one without. Until OnCreate has filled the list this changes nothing.
    /// </summary>
    public virtual void ActivateRagdoll(bool active) => RigidBodies.ForEach(body => (body.IsKinematic, body.HasGravity) = (!active, active));

    public void EnableProjection(bool enabled) => CharacterJoints.ForEach(joint => joint.Projects = enabled);

    public void SetProjectionDistance(float meters) => CharacterJoints.ForEach(joint => joint.ProjectionDistance = meters);

    public void SetProjectionAngleInDegrees(float degrees) => CharacterJoints.ForEach(joint => joint.ProjectionAngle = degrees);

    /// <summary>Replaces every other lock.</summary>
    public void FreezePositionX() => RigidBodies.ForEach(static body => body.Locks = BodyLocks.MoveX);

    /// <summary>Takes away all sideways motion.</summary>
    public void LimitVelocity() => RigidBodies.ForEach(static body => body.Velocity = body.Velocity.WithX(0f));

    public void SetDrag(float drag) => RigidBodies.ForEach(body => body.Drag = drag);

    public void SetAngularDrag(float drag) => RigidBodies.ForEach(body => body.AngularDrag = drag);

    public void SetVelocities(Vector3 velocity) => RigidBodies.ForEach(body => body.Velocity = velocity);

    /// <summary>
    /// Does nothing when the id has no entry, or when its entry has a body but no joint.
    /// </summary>
    public void LimitSwingAxis(ERagdollBoneId id, float firstLimitDeg, float secondLimitDeg)
    {
        if (GetBoneEntry(id)?.Joint is { } joint)
        {
            (joint.FirstSwingLimit, joint.SecondSwingLimit) = (firstLimitDeg, secondLimitDeg);
        }
    }

    protected override void OnCreate()
    {
        // Both searches must come before the next two calls, which only walk these lists and would
        // otherwise find them empty.
        RigidBodies = Node.FindAllBelow<Body>();
        CharacterJoints = Node.FindAllBelow<CharacterJoint>();
        EnableProjection(true);
        // This call comes before the registry is filled, so an override of ActivateRagdoll should
        // work from RigidBodies and not count on BoneInfo here.
        ActivateRagdoll(EnabledOnAwake);
        InitBoneRegistry();
    }

    private void InitBoneRegistry()
    {
        (ERagdollBoneId Id, Body? Body)[] bones =
        [
            (ERagdollBoneId.Head, Head), (ERagdollBoneId.Hips, Hip), (ERagdollBoneId.Spine, Spine),
            (ERagdollBoneId.RightArm, RightArm), (ERagdollBoneId.LeftArm, LeftArm),
            (ERagdollBoneId.RightHand, RightHand), (ERagdollBoneId.LeftHand, LeftHand),
            (ERagdollBoneId.RightLeg, RightLeg), (ERagdollBoneId.LeftLeg, LeftLeg),
            (ERagdollBoneId.RightFoot, RightFoot), (ERagdollBoneId.LeftFoot, LeftFoot),
        ];
        foreach (var (id, body) in bones)
        {
            // An unassigned bone gets no entry at all, so GetBoneEntry returns null for it instead
            // of an entry without a body.
            if (body is not null)
            {
                BoneInfo[id] = new CRagdollBoneEntry(id, body.Node.Find<CharacterJoint>(), body);
            }
        }
    }
}
