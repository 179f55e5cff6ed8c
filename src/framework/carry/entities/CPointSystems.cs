namespace Velmora.Carry;

/// <summary>Turns a distance into a score, in steps of the lowest score.</summary>
public class CPointSystems : Component
{
    public int MinPoint = 5;
    public int MaxPoint = 100;

    /// <summary>The distance that earns the full score.</summary>
    public float MaxDist = 100f;

    public int CalculatePoint(float dist)
    {
        float share = dist / MaxDist;
        int score = (int)(Scalar.Lerp(MinPoint, MaxPoint, float.IsNaN(share) ? 0f : share) + 0.5f);
        int stepped = MinPoint == 0 ? 0 : score / MinPoint * MinPoint;
        return stepped >= 1 ? stepped : MinPoint;
    }
}
