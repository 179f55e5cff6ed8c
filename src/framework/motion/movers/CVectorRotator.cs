namespace Velmora.Motion;

/// <summary>A vector that turns towards a target at a limited rate.</summary>
public class CVectorRotator
{
    /// <summary>About 11.5 degrees.</summary>
    private const float NearCosine = 0.98f;

    public float RotationRateDegPerSec;
    public Vector3 CurrentVector;
    public Vector3 TargetVector;

    public void Start(Vector3 from, Vector3 to, float rateDegPerSec) =>
        (CurrentVector, TargetVector, RotationRateDegPerSec) = (from, to, rateDegPerSec);

    /// <summary>Once it is near, the target itself is answered and the current vector stays where it is.</summary>
    public Vector3 Update()
    {
        if (Vector3.Dot(CurrentVector.Normalized, TargetVector.Normalized) >= NearCosine)
        {
            return TargetVector;
        }

        float length = Scalar.Approach(
            CurrentVector.Length(), TargetVector.Length(), RotationRateDegPerSec * Clock.Delta * Scalar.ToRadians);
        Vector3 direction = TargetVector == Vector3.Zero
            ? CurrentVector
            : CMath.FilterVec(CurrentVector, TargetVector, Vector3.Up, RotationRateDegPerSec, Clock.Delta);
        return CurrentVector = direction.Normalized * length;
    }

    public bool GetIsReachedToTarget(float tolerance) => Vector3.Distance(CurrentVector, TargetVector) <= tolerance;
}
