namespace Velmora.Screens;

/// <summary>Pulls its node towards its own place on the screen, held inside a border.</summary>
public class COffScreenUI : Component
{
    private const float FollowRate = 10f;

    public float BorderSizePixel = 200f;

    public void FollowAttachedGroupOffScreen()
    {
        Vector3 point = Camera.Main!.WorldToScreen(Node.Position);
        point *= point.Z >= 0f ? 1f : -1f;
        var border = new Vector2(BorderSizePixel);
        Vector2 inside = Vector2.Min(Vector2.Max(point.XY, border), Device.ScreenSize - border);
        Node.Position = Vector3.Mix(Node.Position, inside.WithZ(point.Z), FollowRate * Clock.Delta);
    }

    protected override void OnLateFrame() => FollowAttachedGroupOffScreen();
}
