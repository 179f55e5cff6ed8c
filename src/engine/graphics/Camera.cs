namespace Velmora.Engine.Graphics;

/// <summary>The eye. It looks along its node's forward axis and fills the game's screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> s_live = [];

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60f;

    public bool Orthographic;

    /// <summary>Half the height in view, in metres, when orthographic.</summary>
    public float OrthographicSize = 5f;

    public float Near = 0.3f;
    public float Far = 400f;
    public Atmosphere Atmosphere = new();

    static Camera() => Runtime.ResetBetweenRuns(s_live.Clear);

    /// <summary>The live camera tagged <see cref="MainTag"/>; it is the one that is drawn.</summary>
    public static Camera? Main => s_live.Find(static camera => camera.Node.Tag == MainTag);

    public static float Aspect => (float)Device.ScreenWidth / Device.ScreenHeight;

    /// <summary>From world space to the camera's own, where +z is the depth.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverted);

    /// <summary>Screen pixels, with the depth in z: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Node.ToLocalDirection(point - Node.Position);
        float depth = MathF.Abs(local.Z) < Scalar.Tiny ? Scalar.Tiny : local.Z;
        return ((local.XY / HalfViewAt(depth) + Vector2.One) * 0.5f * Device.ScreenSize).WithZ(local.Z);
    }

    /// <summary>The world point under a pixel, at the depth given in z.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        Vector2 offset = (point.XY / Device.ScreenSize * 2f - Vector2.One) * HalfViewAt(point.Z);
        return Node.Position + Node.ToWorldDirection(offset.WithZ(point.Z));
    }

    public Ray RayThrough(Vector2 pixel)
    {
        Vector3 origin = ScreenToWorld(pixel.WithZ(Near));
        return new Ray(origin, ScreenToWorld(pixel.WithZ(Near + 10f)) - origin);
    }

    /// <summary>The unit direction in which the eye lies, as seen from a world point.</summary>
    public Vector3 DirectionFrom(Vector3 point) => Orthographic ? -Node.Forward : (Node.Position - point).Normalized;

    /// <summary>Half the width and height of what is in view at this depth, in metres.</summary>
    public Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1f) * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * 0.5f * Scalar.ToRadians));

    protected internal override void OnActivate() => s_live.Add(this);

    protected internal override void OnDeactivate() => s_live.Remove(this);
}
