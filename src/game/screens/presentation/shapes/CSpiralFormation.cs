namespace Velmora.Screens;

/// <summary>Winds a spline into a rising spiral, and sends an effect up it.</summary>
public class CSpiralFormation : Component
{
    private const float StepLength = 1.5f;

    public required Spline PointsParent;
    public required Node BeginningLocation;
    public required ParticleEmitter Effect;
    public required SplineMover mSplineController;
    public float EffectMoveSpeed = 5f;

    /// <summary>Plays the effect in the next frame; in the authoring tool it lays the points out first.</summary>
    public bool Draw;

    /// <summary>Points to a full turn.</summary>
    public float Angle = 10f;

    public float y_offset = 0.5f;

    public void SetPoints()
    {
        Vector3 place = BeginningLocation.LocalPosition;
        foreach (var (i, point) in PointsParent.Node.Subtree().Index())
        {
            float radians = MathF.Tau / Angle * i;
            place += new Vector3(StepLength * MathF.Cos(radians), y_offset, StepLength * MathF.Sin(radians));
            point.LocalPosition = place;
        }
    }

    public void StartMovingEffect() => mSplineController.Play();

    public void StopMovingEffect() => mSplineController.Stop();

    public IEnumerator<Wait> MoveEffect()
    {
        while (PointsParent.NearestFraction(Effect.Node.Position) is < 1f and var fraction)
        {
            Vector3 tangent = PointsParent.LocalTangentAt(fraction);
            Effect.Node.Position += tangent * (Clock.Delta * EffectMoveSpeed);
            Effect.Node.Face(Node.Position + tangent);
            yield return Wait.Frame;
        }
    }

    protected override void OnFrame()
    {
        if (!Draw)
        {
            return;
        }

        Draw = false;
        if (CRuntimeUtil.IsEditMode())
        {
            SetPoints();
        }

        StartMovingEffect();
    }
}
