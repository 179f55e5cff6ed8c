namespace Velmora.Foundation;

// Between the world and the screen, whose pixels start at the bottom left.
public static partial class CRuntimeUtil
{
    /// <summary>Where the line through the pixel meets the ground, even if that is behind the camera.</summary>
    public static Vector3 GetWorldPos(Camera cam, Vector2 screenPos)
    {
        Ray ray = cam.RayThrough(screenPos);
        ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance);
        return ray.At(distance);
    }

    public static Vector3 GetScreenToWorldPos(Camera cam, Vector3 screenPos) => cam.ScreenToWorld(screenPos);

    /// <summary>As shares of the screen: 0 to 1 while in view.</summary>
    public static void GetWorldToScreenPos(Camera cam, Vector3 pos, out float x, out float y)
    {
        Vector2 share = cam.WorldToScreen(pos).XY / Device.ScreenSize;
        (x, y) = (share.X, share.Y);
    }

    /// <summary>A camera always fills the screen, so its viewport is the screen.</summary>
    public static void GetWorldToViewPortPos(Camera cam, Vector3 pos, out float x, out float y) =>
        GetWorldToScreenPos(cam, pos, out x, out y);

    public static bool IsInFrontOfCam(Camera cam, Vector3 target) =>
        Vector3.Dot((target - cam.Node.Position).Normalized, cam.Node.Forward) > 0f;

    /// <summary>Inside the screen less a margin on every side. Depth is not tested.</summary>
    public static bool IsInViewFrastum(Camera camera, Vector3 position, float screenSizePercent)
    {
        GetWorldToScreenPos(camera, position, out float x, out float y);
        float margin = screenSizePercent / 100f;
        return MathF.Min(x, y) >= margin && MathF.Max(x, y) <= 1f - margin;
    }

    /// <summary>Depth is not tested.</summary>
    public static bool CheckIfObjectIsInCameraView(Node obj)
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        GetWorldToViewPortPos(camera, obj.Position, out float x, out float y);
        return x is > 0f and < 1f && y is > 0f and < 1f;
    }

    public static Ray GetRay(Camera cam) => cam.RayThrough(Pointer.Position);

    public static Vector3 GetRayDirection(Camera cam) => GetRay(cam).Direction;
}
