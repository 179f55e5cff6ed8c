/*
 * Moves a node forward along the nearest spline while a drag sets its offset from the centre line.
 * Each frame picks the spline, turns pointer travel into a sideways command and then places the
 * node at that offset; the camera target follows in the late frame.
 * FilteredHorizontalCommandMagnitude links the two halves: FollowDrag writes it and UpdateHeading
 * reads it. OnCreate has to run first, because it makes the ramp and fills in the road limits.
 */
namespace Velmora.Motion;

/// <summary>The player of a runner level: it runs along the nearest spline, and a sideways drag steers it within the road.</summary>
public class CSplineRunner : Component
{
    private const float PixelsAcrossRoad = 500f;
    private const int VectorSamples = 3;
    private const float VectorSampleStep = 0.1f;

    public Spline[] Splines = [];
    public bool IsActive = true;
    public float ForwardSpeedMeterPerSec = 10f;
    public float HorizontalSpeedAdjuster = 1f;
    /// <summary>
    /// Read once, in OnCreate; a later change does not reach the ramp.
    /// </summary>
    public float RightCommandRampRateMeterPerSec = 15f;
    public float Pix2DistanceMultiplier = 0.75f;
    public float RoadWidthMeter = 7.2f;

    /// <summary>0 stands for half the road's width, here and on the left.</summary>
    public float RightDistanceLimitMeter;

    public float LeftDistanceLimitMeter;
    public bool UpdateVirtualCamTarget = true;
    public bool KeepVirtualTargetRelativeToCenter;
    public Node? VirtualCamTarget;
    public Vector3 VirtualCamOffset;
    public bool AlignRotationWithSpline;
    public float RotationAlignmentSpeed = 5f;
    public bool FilterRotationEnabled;
    /// <summary>
    /// Has to be at least 1 when the filter is on, since with 0 no tangent is sampled and there is
    /// no direction to face.
    /// </summary>
    public int RotationFilterStepCount;
    public float RotationAligmentStepSizeMeter;
    public bool UpdateEnabled = true;
    public bool ForwardMotionEnabled = true;
    public bool InputIsActive = true;

    public Spline? Spline { get; private set; }
    public NavAgent? mNavMeshAgent { get; private set; }
    public CRampGeneric RightCommandRamp { get; private set; } = null!;
    public CMovingAverageFilter PosFilter { get; } = new();

    /// <summary>Metres of road for each pixel of drag.</summary>
    public float Pix2Distance { get; private set; }

    public bool MouseClicked { get; private set; }
    public Vector2 MouseClickPosRef { get; private set; }

    /// <summary>How far right of the centre line the player wants to be.</summary>
    public float FilteredHorizontalCommandMagnitude { get; private set; }

    public float FilteredHorizontalCommandMagnitudeWhenClick { get; private set; }
    public float TargetVal { get; private set; }
    public Vector3 CurrentSplineCenterPosition { get; private set; }
    public Vector3 CurrentRightVector { get; private set; }
    public float CurrentRightValue { get; private set; }

    private static bool GameIsRunning => CGameManagerBase.Instance.GetIsGameRunning();

    public void SetNavmeshAgentEnabled(bool enabled) => mNavMeshAgent?.Enabled = enabled;
    public bool GetNavmeshAgentEnabled() => mNavMeshAgent?.Enabled ?? false;
    public void SetLeftDistanceLimitMeter(float meters) => LeftDistanceLimitMeter = meters;
    public float GetLeftDistanceLimitMeter() => LeftDistanceLimitMeter;
    public void SetRightDistanceLimitMeter(float meters) => RightDistanceLimitMeter = meters;
    public float GetRightDistanceLimitMeter() => RightDistanceLimitMeter;
    public bool GetUpdateEnabled() => UpdateEnabled;
    public void SetUserInputIsEnabled(bool enabled) => InputIsActive = enabled;
    public void SetForwardMotionEnabled(bool enabled) => ForwardMotionEnabled = enabled;
    public bool GetForwardMotionEnabled() => ForwardMotionEnabled;
    public float GetCurrentRightValue() => CurrentRightValue;
    public void SetMouseClicked(bool clicked) => MouseClicked = clicked;

    /// <summary>
    /// Pointer travel during the pause must not count as steering, so a pointer still held starts a
    /// new drag from here. The check needs the old value of UpdateEnabled, which is why it is
    /// assigned last.
    /// </summary>
    public void SetUpdateEnabled(bool enabled)
    {
        if (enabled && !UpdateEnabled && Pointer.Held)
        {
            AnchorDrag();
        }

        UpdateEnabled = enabled;
    }

    /// <summary>
    /// Both limits are positive distances, so 3.6 and 3.6 allow -3.6 to 3.6. An override must
    /// return values within the road unchanged, because FollowDrag takes any difference as a sign
    /// that the edge was reached.
    /// </summary>
    public virtual float RightLimiter(float value) => Scalar.Clamp(value, -LeftDistanceLimitMeter, RightDistanceLimitMeter);

    public virtual void GetUserInput()
    {
        if (!InputIsActive)
        {
            return;
        }

        if (Pointer.Pressed)
        {
            AnchorDrag();
        }

        // Comes after the press, so a press and release within one frame leave no drag behind.
        MouseClicked &= !Pointer.Released;
        if (MouseClicked)
        {
            FollowDrag();
        }
    }

    /// <summary>
    /// With the default values 0.75 * 7.2 / 500 gives 0.0108 m for each pixel, so a drag of 100
    /// pixels asks for 1.08 m.
    /// </summary>
    public void UpdatePix2Distance() => Pix2Distance = Pix2DistanceMultiplier * RoadWidthMeter / PixelsAcrossRoad;

    public void FindCurrentSpline()
    {
        // Until all splines are ready the present choice stands, as a choice among only some of
        // them could pick the wrong one.
        if (!Array.TrueForAll(Splines, static spline => spline.IsReady))
        {
            return;
        }

        float nearest = float.MaxValue;
        foreach (Spline spline in Splines)
        {
            // The strict comparison gives a tie to the earlier spline in the array. With an empty
            // array Spline stays null and UpdateHeading does nothing.
            if (Vector3.Distance(spline.NearestPoint(Node.Position), Node.Position) is var distance && distance < nearest)
            {
                (Spline, nearest) = (spline, distance);
            }
        }
    }

    public void UpdateHeading()
    {
        if (Spline is not { IsReady: true } spline)
        {
            return;
        }

        float tf = spline.NearestFraction(Node.Position);
        CurrentSplineCenterPosition = spline.PointAt(tf);
        CurrentRightVector = CSplineHelper.GetFilteredRight(spline, VectorSamples, tf, VectorSampleStep).Flat.Normalized;
        Vector3 tangent = CSplineHelper.GetFilteredTangent(spline, VectorSamples, tf, VectorSampleStep).Normalized;
        // Without forward motion this is zero, while steering sideways goes on.
        Vector3 ahead = tangent * (ForwardMotionEnabled ? ForwardSpeedMeterPerSec * Clock.Delta : 0f);
        float offset = Vector3.Dot(CurrentRightVector, Node.Position - CurrentSplineCenterPosition);
        CurrentRightValue = RightLimiter(FilteredHorizontalCommandMagnitude + Vector3.Dot(CurrentRightVector, ahead));
        // Replaces the present offset by the wanted one in a single step: wanted 1.5 and now at
        // 1.2 moves 0.3 along the right vector. Height above the spline is not corrected.
        PosFilter.AddSample(Node.Position + ahead + CurrentRightVector * (CurrentRightValue - offset));
        Node.Position = PosFilter.Compute();
        // The agent does not steer here; it is put where the node has gone.
        mNavMeshAgent?.PlaceAt(Node.Position);
        if (AlignRotationWithSpline)
        {
            Quaternion along = FilterRotationEnabled
                ? Quaternion.Facing(CSplineHelper.GetFilteredTangent(spline, RotationFilterStepCount, tf, RotationAligmentStepSizeMeter))
                : spline.LocalRotationAt(tf);
            // Covers a share of the remaining turn each frame: at speed 5 and a frame of 0.02 s, a
            // tenth of it.
            Node.Rotation = Quaternion.Mix(Node.Rotation, along, Clock.Delta * RotationAlignmentSpeed);
        }
    }

    public void AdjustVirutalTargetPosition()
    {
        if (UpdateVirtualCamTarget)
        {
            // Following the centre line keeps the target from swaying when the player steers.
            VirtualCamTarget?.Position = VirtualCamOffset + (KeepVirtualTargetRelativeToCenter ? CurrentSplineCenterPosition : Node.Position);
        }
    }

    protected override void OnCreate()
    {
        mNavMeshAgent = Node.Find<NavAgent>();
        // Only a 0 found at creation is replaced, by 3.6 for a road of 7.2 m. A 0 set later stays
        // and closes that side.
        LeftDistanceLimitMeter = LeftDistanceLimitMeter == 0f ? RoadWidthMeter / 2f : LeftDistanceLimitMeter;
        RightDistanceLimitMeter = RightDistanceLimitMeter == 0f ? RoadWidthMeter / 2f : RightDistanceLimitMeter;
        RightCommandRamp = new CRampGeneric { RampRate = RightCommandRampRateMeterPerSec };
        // An average over one sample is that sample, so the position passes through without lag.
        PosFilter.SetLength(1);
        UpdatePix2Distance();
    }

    protected override void OnFrame()
    {
        if (GameIsRunning && IsActive && UpdateEnabled)
        {
            FindCurrentSpline();
            UpdatePix2Distance();
            GetUserInput();
            UpdateHeading();
        }
    }

    protected override void OnLateFrame()
    {
        // IsActive and UpdateEnabled are not asked, so the target keeps following while the runner
        // itself is paused.
        if (GameIsRunning)
        {
            AdjustVirutalTargetPosition();
        }
    }

    protected override void OnColliderPress() => AnchorDrag();

    private void AnchorDrag() =>
        (MouseClicked, MouseClickPosRef, FilteredHorizontalCommandMagnitudeWhenClick) = (true, Pointer.Position, FilteredHorizontalCommandMagnitude);

    private void FollowDrag()
    {
        float wanted = FilteredHorizontalCommandMagnitudeWhenClick + (Pointer.Position.X - MouseClickPosRef.X) * HorizontalSpeedAdjuster * Pix2Distance;
        // Halves the gap on each frame: from 0 towards 1.08 the target goes to 0.54 and then 0.81,
        // before the ramp gets it.
        TargetVal = Scalar.Lerp(TargetVal, wanted, 0.5f);
        RightCommandRamp.SetTargetVal(TargetVal);
        float ramped = RightCommandRamp.Update();
        FilteredHorizontalCommandMagnitude = RightLimiter(ramped);

        // At the road's edge the drag starts over, so that dragging back answers at once.
        if (FilteredHorizontalCommandMagnitude != ramped)
        {
            AnchorDrag();
            // The ramp and the target must restart at the limit as well, or they would still hold
            // the overshoot. With a limit of 3.6, dragging 10 pixels back then asks for 3.492 at
            // once.
            RightCommandRamp.SetCurrentVal(TargetVal = FilteredHorizontalCommandMagnitude);
        }
    }
}
