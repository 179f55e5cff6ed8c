namespace Velmora.Engine.Cameras;

/// <summary>A camera's pose and lens in one frame.</summary>
/// <param name="Reach">Metres to the point it aims at; 0 when it aims at nothing.</param>
internal readonly record struct Shot(
    Vector3 Position, Quaternion Rotation, float Reach, float FieldOfView, float Size, float Near, float Far)
{
    private Vector3 Focus => Position + Rotation * Vector3.Forward * Reach;

    /// <summary>
    /// Swings round the point in view, so a subject that both shots share stays in the picture. Pitch and yaw are mixed
    /// apart: the shortest turn between two level views would tilt the horizon on the way.
    /// </summary>
    public static Shot Mix(in Shot from, in Shot to, float t)
    {
        var (a, b) = (from.Rotation.Angles, to.Rotation.Angles);
        Quaternion rotation =
            Quaternion.FromAngles(Scalar.LerpAngle(a.X, b.X, t), Scalar.LerpAngle(a.Y, b.Y, t), Scalar.LerpAngle(a.Z, b.Z, t));
        float reach = Scalar.Lerp(from.Reach, to.Reach, t);
        return new Shot(
            Vector3.Mix(from.Focus, to.Focus, t) - rotation * Vector3.Forward * reach,
            rotation,
            reach,
            Scalar.Lerp(from.FieldOfView, to.FieldOfView, t),
            Scalar.Lerp(from.Size, to.Size, t),
            Scalar.Lerp(from.Near, to.Near, t),
            Scalar.Lerp(from.Far, to.Far, t));
    }

    public void ApplyTo(Camera camera)
    {
        (camera.Node.Position, camera.Node.Rotation) = (Position, Rotation);
        (camera.FieldOfView, camera.OrthographicSize, camera.Near, camera.Far) = (FieldOfView, Size, Near, Far);
    }
}
