/*
 * Keys for the bone registry of CRagdollBase, which itself registers at most eleven of them; Neck,
 * for one, has no body field there.
 */
namespace Velmora.Motion;

/// <summary>The bones of a humanoid rig.</summary>
public enum ERagdollBoneId
{
    Hips,
    LeftUpLeg,
    LeftLeg,
    LeftFoot,
    LeftToeBase,
    LeftToe_End,
    RightUpLeg,
    RightLeg,
    RightFoot,
    RightToeBase,
    RightToe_End,
    Spine,
    Spine1,
    Spine2,
    LeftShoulder,
    LeftArm,
    LeftForeArm,
    LeftHand,
    Neck,
    Head,
    HeadTopEnd,
    RightShoulder,
    RightArm,
    RightForeArm,
    RightHand,
}
