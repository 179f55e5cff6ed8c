namespace Velmora.Screens;

/// <summary>Squares its node with the world when it begins.</summary>
public class CRotationResetter : Component
{
    protected override void OnBegin() => Node.Rotation = Quaternion.Identity;
}
