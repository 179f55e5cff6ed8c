namespace Velmora.Motion;

/// <summary>Slides its node to and fro along a world axis.</summary>
public class CObjectMover : Component
{
    /// <summary>Its sign is the current direction.</summary>
    public float MoveDeltaMeterPerSec = 0.1f;

    public float MaximumMoveDistanceMeter = 0.3f;
    public Vector3 MovementAxis;
    public bool IsDirectionChange;
    public float DistanceCoveredMeter;

    protected override void OnFrame()
    {
        if (IsDirectionChange)
        {
            (DistanceCoveredMeter, MoveDeltaMeterPerSec) = (0f, -MoveDeltaMeterPerSec);
        }

        DistanceCoveredMeter += Clock.Delta * MathF.Abs(MoveDeltaMeterPerSec);
        IsDirectionChange = DistanceCoveredMeter >= MaximumMoveDistanceMeter;
        Node.Position += MovementAxis * (MoveDeltaMeterPerSec * Clock.Delta);
    }
}
