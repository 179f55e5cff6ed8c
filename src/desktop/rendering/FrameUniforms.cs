using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>What the camera and the sun see in one frame, laid out as the Frame block of common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms
{
    /// <summary>How far above or below the horizon the sky reaches its deepest colour.</summary>
    private const float DeepSkyDegrees = 65f;

    public readonly Matrix4x4 WorldToClip;
    public readonly Matrix4x4 WorldToShadow;
    public readonly Vector4 Eye;
    public readonly Vector4 HazePlane;
    public readonly Vector4 ToSun;
    public readonly Color Sun;
    public readonly Color SkyFill;
    public readonly Color GroundFill;
    public readonly Color SkyTop;
    public readonly Color Horizon;
    public readonly Vector4 Elevation;

    public FrameUniforms(Camera camera, int pixelRows)
    {
        Atmosphere air = camera.Atmosphere;
        (Vector3 eye, Vector3 forward) = (camera.Node.Position, camera.Node.Forward);
        WorldToClip = camera.View * Projection(camera);
        WorldToShadow = SunView(camera, out float texelWidth);
        Eye = new Vector4(eye, 1f);
        float hazeDepth = MathF.Max(air.HazeEnd - air.HazeStart, 0.01f);
        HazePlane = new Vector4(forward, -Vector3.Dot(forward, eye) - air.HazeStart) / hazeDepth;
        ToSun = new Vector4(-air.SunDirection.Normalized, texelWidth);
        (Sun, SkyFill, GroundFill, SkyTop, Horizon) = (air.Sun, air.SkyFill, air.GroundFill, air.SkyTop, air.Horizon);
        float lowestDegrees = 90f - forward.AngleTo(Vector3.Up) - camera.FieldOfView * 0.5f;
        Elevation = new Vector4(lowestDegrees, camera.FieldOfView / pixelRows, 0f, 0f) / DeepSkyDegrees;
    }

    /// <summary>The world's +z is depth and so is clip space's, so nothing is mirrored; front faces stay clockwise.</summary>
    private static Matrix4x4 Projection(Camera camera)
    {
        Vector2 scale = Vector2.One / camera.HalfViewAt(1f);
        float range = camera.Far - camera.Near;
        float middle = (camera.Far + camera.Near) / range;
        float nearShift = -2f * camera.Far * camera.Near / range;
        return camera.Orthographic
            ? new Matrix4x4 { M11 = scale.X, M22 = scale.Y, M33 = 2f / range, M43 = -middle, M44 = 1f }
            : new Matrix4x4 { M11 = scale.X, M22 = scale.Y, M33 = middle, M43 = nearShift, M34 = 1f };
    }

    /// <summary>
    /// A square around the near part of the view. Its size does not depend on the camera's pose or lens, and it moves by
    /// whole texels, so shadows do not crawl as the camera follows the player.
    /// </summary>
    private static Matrix4x4 SunView(Camera camera, out float texelWidth)
    {
        float radius = camera.Atmosphere.ShadowDistance * 0.5f;
        texelWidth = 2f * radius / ShadowMap.Size;
        Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(camera.Atmosphere.SunDirection).Inverted);
        Vector3 middle = Vector3.Transform(camera.Node.Position + camera.Node.Forward * radius, turn);
        middle = Vector3.Round(middle / texelWidth) * texelWidth;
        return turn * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(1f / radius, 1f / radius, 0.4f / radius);
    }
}
