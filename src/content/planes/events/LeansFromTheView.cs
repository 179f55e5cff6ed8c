namespace Velmora.Content.Planes;

/// <summary>
/// Holds an upright marker leaning back from the camera, whatever the turn of what it rides on. Every view looks along +z
/// and down at about 50 degrees: straight up, an arrow shows the camera mostly its top, a red disc on a stub; leaning back
/// by the rest of a right angle, it shows its whole outline, pointing down at its spot.
/// </summary>
internal sealed class LeansFromTheView : Component
{
    private static readonly Quaternion s_lean = Quaternion.FromAngles(40f, 0f, 0f);

    protected override void OnLateFrame() => Node.Rotation = s_lean;
}
