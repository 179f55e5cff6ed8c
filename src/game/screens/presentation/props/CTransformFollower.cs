/*
 * Places the node at the target's position plus an offset in the late frame step; the offset is
 * not turned by the target's rotation.
 */
namespace Velmora.Screens;

/// <summary>Keeps its node at an offset from another.</summary>
public class CTransformFollower : Component
{
    public required Node TargetObject;
    public bool EnableFollowTranslation;
    public bool EnableFollowRotation;
    public Vector3 TranslationOffset;

    protected override void OnLateFrame()
    {
        if (EnableFollowTranslation)
        {
            Node.Position = TargetObject.Position + TranslationOffset;
        }
    }
}
