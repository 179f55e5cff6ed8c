/*
 * Moves its node every late frame towards the screen position of TargetPosOnWorldSpace, which the
 * owner sets beforehand. Pin does the deciding: it clamps the point to the border, steers it away
 * from the two top corners and records in the flags which edge was met. Owners read IsOffScreen
 * and pass their choice to SetVisible, where IsActive can still veto it.
 */
namespace Velmora.Screens;

/// <summary>
/// Keeps a widget at the screen position of a world point, pinned to the border while the point is out of view and
/// clear of the money and settings corners.
/// </summary>
public class COffScreenUIV2 : Component
{
    private const float FollowRate = 10f;

    // Pixels inside the border.
    private const float TopMargin = 25f;
    private const float TopBandHeight = 150f;
    private const float SettingsWidth = 170f;
    private const float MoneyWidth = 270f;

    public required Image mImage;
    public float BorderSizePixel = 75f;
    public Vector3 TargetPosOnWorldSpace;
    public bool IsActive = true;

    public bool IsOffScreen { get; private set; }
    public bool IsOffScreenOnUp { get; private set; }
    public bool IsOffScreenOnMoneyUI { get; private set; }
    public bool IsOffScreenOnSettingsUI { get; private set; }

    public void SetTargetPosOnWorldSpace(Vector3 point) => TargetPosOnWorldSpace = point;

    public Vector3 GetTargetPos() => TargetPosOnWorldSpace;

    public bool GetIsOffScreen() => IsOffScreen;

    public void SetVisible(bool visible) => mImage.Enabled = visible && IsActive;

    public void FollowAttachedGroupOffScreen()
    {
        Vector3 point = Camera.Main!.WorldToScreen(TargetPosOnWorldSpace);
        // A point behind the camera projects mirrored, with a negative Z; flipping the sign puts
        // the widget on the side where the target really lies.
        point *= point.Z >= 0f ? 1f : -1f;
        // The widget glides: at 60 frames a second it covers about a sixth of the remaining
        // distance each frame.
        Node.Position = Vector3.Mix(Node.Position, Pin(point.XY).WithZ(point.Z), FollowRate * Clock.Delta);
    }

    protected override void OnLateFrame() => FollowAttachedGroupOffScreen();

    /// <summary>
    /// With a 1080 by 1920 screen and the default border, X runs from 75 to 1005 and Y from 75 to
    /// 1845, while the corners narrow X to 245 to 735. A point at (2000, 1800) is in the top band,
    /// so it ends at (735, 1800); at (2000, 900) it ends at (1005, 900).
    /// </summary>
    private Vector2 Pin(Vector2 point)
    {
        var min = new Vector2(BorderSizePixel);
        Vector2 max = Device.ScreenSize - min;
        (float besideSettings, float besideMoney) = (min.X + SettingsWidth, max.X - MoneyWidth);
        IsOffScreen = false;
        if (point.X <= min.X)
        {
            (IsOffScreen, IsOffScreenOnUp) = (true, point.Y >= max.Y - TopBandHeight);
            point.X = IsOffScreenOnUp ? besideSettings : min.X;
        }

        if (point.Y >= max.Y - TopMargin)
        {
            (IsOffScreen, IsOffScreenOnMoneyUI, IsOffScreenOnSettingsUI) = (true, point.X >= besideMoney, point.X <= besideSettings);
            point = new Vector2(Scalar.Clamp(point.X, besideSettings, besideMoney), max.Y - TopMargin);
        }

        if (point.X >= max.X)
        {
            (IsOffScreen, IsOffScreenOnUp) = (true, point.Y >= max.Y - TopBandHeight);
            point.X = IsOffScreenOnUp ? besideMoney : max.X;
        }

        if (point.Y <= min.Y)
        {
            (IsOffScreen, point.Y) = (true, min.Y);
        }

        return point;
    }
}
