/*
 * Handles the stun gun from its display in the cabin to the hit. OnActivate shows it enlarged and
 * spinning, OnCollected undoes that, and StartAiming lets the sight swing between the two places
 * given by SetAimLocations. Fire freezes the sight, builds a wire of spring-joined bodies and
 * flies its last segment to the sight, where Strike looks for a victim. A miss goes through Reload
 * back to aiming, while a hit leaves _spent set until Reset. OnFrame draws the line through the
 * segments wherever physics has taken them.
 */
namespace Velmora.Flight;

/// <summary>The stun gun: lies spinning in the cabin, then sweeps its sight between two targets and shoots a wire at it.</summary>
public class CTaserGun : Component, IObjectPoolable
{
    private const float DisplayScale = 6f;
    private const float SweepSec = 0.7f;
    /// <summary>
    /// Fire divides the distance to the sight by this and drops the remainder: 3.1 gives 15
    /// segments, and anything under 0.2 gives none.
    /// </summary>
    private const float SegmentLength = 0.2f;
    private const float WireFlightSec = 0.5f;
    private const float Reach = 20f;

    public required Node BarrelLocation;

    /// <summary>One segment of the wire: a body with a spring joint.</summary>
    public required Node SpringTemplate;

    /// <summary>The sight. It leaves the gun while aiming.</summary>
    public required Node TargetPoint;

    public required ParticleEmitter MuzzleFlash;
    public required Node GunModel;
    public required Node Arrow;

    /// <summary>For debugging: fires once.</summary>
    public bool FireCondition;

    private readonly List<Vector3> _wire = [];
    private Collider _collider = null!;
    private CLineRenderer _line = null!;

    /// <summary>The wire is on its way, or sticks in someone.</summary>
    private bool _spent;

    // The ends of the sweep, given when the gun is dropped.
    public Node FirstLocation { get; private set; } = null!;
    public Node SecondLocation { get; private set; } = null!;

    /// <summary>The wire's segments, from the barrel on.</summary>
    public List<Body> Springs { get; } = [];

    public Routine? TargetMovementRoutine { get; private set; }
    public Tween? CurrentTargetPointTween { get; private set; }
    public Tween? CurrentRotationTween { get; private set; }
    public Vector3 FirstScale { get; private set; }
    public Quaternion FirstRotation { get; private set; }

    private static CProductSpecificGamePlayUI Hud => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;

    public void SetAimLocations(Node first, Node second) => (FirstLocation, SecondLocation) = (first, second);

    public Node GetTargetLocation() => FirstLocation;

    public void OnCollected()
    {
        // The spin writes the model's rotation as it runs, so it has to end before the saved
        // rotation is put back.
        CurrentRotationTween?.Kill();
        (GunModel.LocalScale, GunModel.LocalRotation) = (FirstScale, FirstRotation);
        _collider.Enabled = Arrow.Active = Hud.FallingPlaneUI.Node.Active = false;
        Hud.ActivateTapToShoot(true);
    }

    public void StartAiming()
    {
        // Ends a sweep that is still running, so that two routines never pull at the same sight.
        StopAiming();
        TargetPoint.Active = true;
        // Without a parent, the sight is not carried along when the gun moves.
        TargetPoint.SetParent(null);
        TargetMovementRoutine = StartRoutine(Sweep());
    }

    public void Fire()
    {
        if (_spent)
        {
            return;
        }

        // Comes first because the sight's position is read several times from here on: for the
        // wire's length, the dart's goal and the ray in Strike. It must stay still until then.
        StopAiming();
        MuzzleFlash.Play();
        Hud.ActivateTapToShoot(false);
        EHapticTypes.MediumImpact.Play();
        UnreelWire((int)(Vector3.Distance(BarrelLocation.Position, TargetPoint.Position) / SegmentLength));
        // The sight was too near for even one segment, so there is no dart to send and the player
        // may shoot again.
        if (Springs is not [.., var dart])
        {
            Reload();
            return;
        }

        _spent = true;
        // The flight is a tween, so physics must not pull at the dart. The first segment is pinned
        // too, at the barrel, and those between hang from their springs.
        Pin(dart);
        dart.Node.MoveTo(TargetPoint.Position, WireFlightSec).Then(() => Strike(dart.Node));
    }

    /// <summary>Takes the wire away.</summary>
    public void Reset()
    {
        Springs.ForEach(static segment => segment.Node.Destroy());
        Springs.Clear();
        _line.DontShow();
        _spent = false;
    }

    /// <summary>Puts the gun back into the pool.</summary>
    public new void Destroy()
    {
        // OnRepooled hides the line but leaves the segments and _spent alone, so the wire has to
        // be cleared before the gun goes back.
        Reset();
        CRuntimeUtil.DestroyRepoolable(Node);
    }

    public void OnRepooled(Node obj)
    {
        _line.DontShow();
        StopAiming();
        TargetPoint.SnapTo(Node);
        Node.SetParent(null);
        _collider.Enabled = true;
    }

    protected override void OnCreate()
    {
        _collider = Node.Get<Collider>();
        _line = Node.Get<CLineRenderer>();
        (FirstScale, FirstRotation) = (GunModel.LocalScale, GunModel.LocalRotation);
    }

    protected override void OnActivate()
    {
        // Multiplies the saved size, not the current one, so a gun activated twice is 6 times its
        // size and not 36.
        GunModel.LocalScale = FirstScale * DisplayScale;
        CurrentRotationTween = Tween.Value(0f, 360f, 1f, Spin).Eased(Ease.Linear).Looped(Tween.Forever).OwnedBy(this);
        Arrow.Active = true;
    }

    protected override void OnDeactivate() => CurrentRotationTween?.Kill();

    protected override void OnFrame()
    {
        if (FireCondition)
        {
            FireCondition = false;
            Fire();
        }

        _wire.Clear();
        foreach (Body segment in Springs)
        {
            _wire.Add(segment.Node.Position);
        }

        _line.Show(_wire);
    }

    private static void Pin(Body segment) => (segment.IsKinematic, segment.HasGravity) = (true, false);

    /// <summary>
    /// Turns from the saved rotation and not from the last frame's, so 360 degrees meets 0 without
    /// a jump when the loop starts over.
    /// </summary>
    private void Spin(float degrees) => GunModel.LocalRotation = Quaternion.Around(Vector3.Up, degrees) * FirstRotation;

    private IEnumerator<Wait> Sweep()
    {
        while (true)
        {
            CurrentTargetPointTween?.Kill();
            CurrentTargetPointTween = TargetPoint.MoveTo(FirstLocation.Position, SweepSec).Then(SweepBack);
            // One round is 0.7 s to the first target and 0.7 s to the second. The goals are read
            // at the start of each leg, so a target that has moved is found again on the next one.
            yield return Wait.Seconds(2f * SweepSec);
        }
    }

    private void SweepBack() => CurrentTargetPointTween = TargetPoint.MoveTo(SecondLocation.Position, SweepSec);

    private void StopAiming()
    {
        TargetMovementRoutine?.Stop();
        CurrentTargetPointTween?.Kill();
        TargetPoint.Active = false;
    }

    private void UnreelWire(int segments)
    {
        for (int i = 0; i < segments; i++)
        {
            var segment = CRuntimeUtil.Clone(SpringTemplate).Get<Body>();
            segment.Node.SnapTo(BarrelLocation);
            // Each segment hangs on the one before it; the first has none and is fixed at the
            // barrel instead.
            if (Springs is [.., var previous])
            {
                segment.Node.Get<SpringJoint>().Connected = previous;
            }
            else
            {
                Pin(segment);
            }

            Springs.Add(segment);
        }
    }

    /// <summary>What is hit is what the player saw under the sight, so the ray comes from the camera.</summary>
    private void Strike(Node dart)
    {
        Vector3 eye = (Camera.Main?.Node ?? BarrelLocation).Position;
        // Only colliders on the hit zones' layer count, so seats and walls do not stop the ray. A
        // zone without an ITaserable above or on it is treated as a miss.
        if (!CRuntimeUtil.Raycast(eye, TargetPoint.Position - eye, 1 << CTaserableBodyPart.Layer, Reach, out RayHit hit)
            || hit.Collider.Node.Find<ITaserable>() is not { } victim)
        {
            Reload();
            return;
        }

        Node sparks = CRuntimeUtil.CloneFromPool(
            CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.ElectricShockEffect, true);
        sparks.Position = hit.Point;
        sparks.SetParent(hit.Collider.Node);
        // Tied to the zone that was hit, so the wire's end follows the victim as he moves.
        dart.SetParent(hit.Collider.Node);
        victim.Taser();
    }

    private void Reload()
    {
        Reset();
        StartAiming();
        Hud.ActivateTapToShoot(true);
    }
}
