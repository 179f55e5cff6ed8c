namespace Velmora.Engine.Splines;

/// <summary>Carries its own node along a spline at a steady speed. The node must not be one of the spline's points.</summary>
public sealed class SplineMover : Component
{
    public required Spline Spline;

    /// <summary>Metres per second.</summary>
    public float Speed = 1f;

    /// <summary>Starts over at the end instead of stopping there.</summary>
    public bool Loops;
    public bool FacesAlong = true;
    public bool PlaysOnActivate;

    public bool IsPlaying { get; private set; }

    /// <summary>Metres from the spline's start.</summary>
    public float Distance { get; private set; }

    /// <summary>Sets off from the start, unless already under way.</summary>
    public void Play()
    {
        if (!IsPlaying)
        {
            IsPlaying = true;
            MoveTo(0f);
        }
    }

    /// <summary>Leaves the node where it is.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnActivate()
    {
        if (PlaysOnActivate)
        {
            Play();
        }
    }

    protected internal override void OnFrame()
    {
        if (IsPlaying)
        {
            (float distance, float length) = (Distance + Speed * Clock.Delta, Spline.Length);
            IsPlaying = Loops || distance < length;
            MoveTo(Loops ? Scalar.Wrap(distance, length) : MathF.Min(distance, length));
        }
    }

    private void MoveTo(float distance)
    {
        Distance = distance;
        Node.Position = Spline.PointAtDistance(distance);
        if (FacesAlong)
        {
            Node.Rotation = Spline.RotationAt(Spline.FractionAt(distance));
        }
    }
}
